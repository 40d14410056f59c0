/*
 * Offers one exhibit, which starts the game directly, without a GameSession, and steps it one
 * second.
 */
using com.norvane.games.veyrion;

namespace com.norvane.workbench;

/// <summary>What a new player sees first.</summary>
sealed class StartExhibits : IExhibitGroup
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("start", host =>
        {
            OrvalithGame.Start();
            host.StepSeconds(1);
        }),
    ];
}
