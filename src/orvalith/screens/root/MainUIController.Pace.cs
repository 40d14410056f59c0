using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion;

// The frame pace. It is set here alone, each frame, from what the player can see.
public sealed partial class MainUIController
{
    const int FramesPerSecond = 30;

    // Every step of the way to the menu waits for a frame, and a new screen builds itself for a few behind the cover: at the
    // game's own pace those waits alone would hold the menu back by a quarter of a second. Time runs as ever in them.
    const int UnseenFramesPerSecond = 240;

    double _loadingSince;

    /// <summary>
    /// Nothing is seen behind the full cover. Nor is a loading screen watched in its first moments: a quick load passes in a
    /// glance, and only a slow one is looked at.
    /// </summary>
    bool ShowsNothing => VexaFadeOut.Singleton.Covers
        || (GameController.GameState == GameStateEnum.Loading && Clock.Elapsed < _loadingSince + SecondsOfUnseenLoading);

    IEnumerator<Wait> FollowSight()
    {
        while (true)
        {
            // Begun in the middle of the frame, this wait ends after those begun before it, such as the frames after which the
            // cover lifts: so the pace after a frame is set from what the frame leaves on the screen. A fade that ends in the
            // frame may start the next one after this; that costs one quick frame as the cover begins to move.
            yield return Wait.EndOfFrame;
            App.FrameRate = ShowsNothing ? UnseenFramesPerSecond : FramesPerSecond;
            yield return Wait.NextFrame;
        }
    }
}
