/*
 * Puts shared questions and messages to the player through the one VexaPopup, and hands back a
 * promise for the answer. Plain messages go through Tell, irreversible steps through AskToConfirm.
 * The account question chains a choice and a confirmation, and folds both into a single
 * LinkAccountEnum.
 */
namespace com.norvane.games.veyrion;

// The popups that several screens share.
public sealed partial class MainUIController
{
    const float SecondsToReconsider = 5;

    /// <summary>
    /// Any platform other than Android gets the iOS name.
    /// </summary>
    public static string GameServiceName =>
        (App.Platform == PlatformKind.Android ? "common/gameservice/google" : "common/gameservice/ios").Localize();

    /// <summary>Asks which profile to keep when the platform account is already linked to another. It never fails.</summary>
    public static PromiseAction<LinkAccountEnum> ShowDialogForAccountAlreadyLinked() => new((resolve, _) =>
    {
        // The option passed to Then is the index of the button in this order: 0 keeps the local
        // profile, 1 the remote one, and anything else cancels. Reordering the buttons means
        // reordering the branches below.
        VexaPopup.Singleton
            .ShowPopup(
                "profile/accountAlreadyLinked".Localize(GameServiceName),
                "profile/linkLocalAccount".Localize(),
                "profile/linkRemoteAccount".Localize(GameServiceName),
                "common/cancel".Localize())
            .Then(option =>
            {
                if (option == 0)
                    Confirm("profile/confirmDeleteRemoteProfile", LinkAccountEnum.KeepLocalProfile);
                else if (option == 1)
                    Confirm("profile/confirmDeleteLocalProfile", LinkAccountEnum.RestoreRemoteProfile);
                else
                    resolve(LinkAccountEnum.Cancel);
            })
            .Catch(Cancel);

        // Keeping one profile deletes the other, hence the second question. Declining it ends the
        // whole dialog with Cancel instead of returning to the first choice.
        void Confirm(string questionKey, LinkAccountEnum choice) =>
            AskToConfirm(questionKey)
                .Then(confirmed => resolve(confirmed ? choice : LinkAccountEnum.Cancel))
                .Catch(Cancel);

        // A failed popup counts as Cancel, so the caller's promise still resolves and neither
        // profile is chosen.
        void Cancel(PromiseActionError error) => resolve(LinkAccountEnum.Cancel);
    });

    /// <summary>
    /// A given message is shown as it stands, without localization; null or empty falls back to the
    /// general text.
    /// </summary>
    public static PromiseAction ShowPopupLoginGameServiceFailed(string? errorMessage) => VexaPopup.Singleton.ShowPopup(
        string.IsNullOrEmpty(errorMessage) ? "profile/loginGameServiceFailed".Localize() : errorMessage,
        "button/ok".Localize());

    public static PromiseAction ShowPopupRestartGame() => Tell("profile/restartGame");

    public static PromiseAction ShowPopupRewardedFailed() => Tell("advertising/rewardedAdFailed");

    /// <summary>For a step that cannot be undone: the buttons come only after a countdown.</summary>
    public static PromiseAction<bool> AskToConfirm(string questionKey) => VexaPopup.Singleton
        .WithTimer(SecondsToReconsider)
        .ShowPopup(questionKey.Localize(), "common/ok".Localize(), "common/cancel".Localize());

    /// <summary>A message with one button.</summary>
    public static PromiseAction Tell(string key, string buttonKey = "common/ok") =>
        VexaPopup.Singleton.ShowPopup(key.Localize(), buttonKey.Localize());
}
