using com.norvane.testing;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.workbench;

/// <summary>One match, played from the start of the game to the defeat.</summary>
sealed record Trial(int Level, Skill Skill, Taste Taste, int Seed)
{
    /// <summary>Whoever lasts this long has found a level without an end.</summary>
    public const int WavesOfNoEnd = 40;

    const float SecondsOfNoEnd = WavesOfNoEnd * 180;

    public Outcome Play()
    {
        // The first level is met as a newcomer meets it: with the tutorial, and with no ability before its lesson.
        using var game = new GameSession(Level == 0 ? SaveKind.Fresh : SaveKind.Advanced, Seed);
        var player = game.Player;
        player.Skill = Skill;
        player.BuysRepairs = player.UsesAbilities = Skill != Skill.Idle;
        player.ChooseUpgrade = Taste.Choose;

        game.StartLevel(Level);
        var level = game.Level;
        var watch = game.Host.Add(new SkyWatch(level));
        player.PlayUntil(() => game.State == GameStateEnum.GameOver || level.WavesDefeated >= WavesOfNoEnd, SecondsOfNoEnd);

        var goals = level.StartData.NeededWaveForStars;
        var spent = level.Score - level.Credits;
        return new(this, level.WavesDefeated, goals, level.Score, spent, watch.Waves, [.. game.Host.Errors.Distinct()]);
    }
}
