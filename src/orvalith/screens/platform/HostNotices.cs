/*
 * Polls the app's queue of notices each frame and turns the next one into a dialog once the moment
 * is right. Until then the notices stay queued, so none is dropped by waiting.
 */
namespace com.norvane.games.veyrion;

/// <summary>Tells the player of trouble with their files, one dialog at a time, and never in the middle of a wave.</summary>
public sealed class HostNotices : Component
{
    /// <summary>
    /// The pattern is also false while there is no LocalizationManager, as the dialog's texts need
    /// loaded translations.
    /// </summary>
    static bool IsGoodMoment => LocalizationManager.Singleton is { IsLoaded: true }
        && !PlatformPresenter.IsShowing
        && KestrixHelper.GameState is not (GameController.GameStateEnum.Loading or GameController.GameStateEnum.RunningCooldown
            or GameController.GameStateEnum.Running or GameController.GameStateEnum.RepeatWave);

    protected override void FrameHook()
    {
        if (App.Notices.Count > 0 && IsGoodMoment)
            Tell(App.Notices.Dequeue());
    }

    static void Tell(Notice notice)
    {
        // Damage takes the title even when the save cannot be written either. Any kind not listed
        // gets the settings text, so a new kind needs its own case.
        var (title, text) = notice.Kind switch
        {
            NoticeKind.SaveDamaged => ("notice/saveDamaged/title", "notice/saveDamaged/text"),
            NoticeKind.SaveNotWritable => ("notice/saveNotWritable/title", "notice/saveNotWritable/text"),
            NoticeKind.SaveDamagedNotWritable => ("notice/saveDamaged/title", "notice/saveDamagedNotWritable/text"),
            _ => ("notice/settingsBroken/title", "notice/settingsBroken/text"),
        };
        new NativeDialog(title.Localize(), text.Localize(notice.Path), new DialogButton("common/ok".Localize())).Show();
    }
}
