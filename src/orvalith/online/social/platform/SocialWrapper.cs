namespace com.norvane.tools.social;

/// <summary>Opens the platform's share sheet, and asks for the permission that sharing a picture needs.</summary>
public sealed class SocialWrapper : Component
{
    // Lets the system's permission prompt close before the share sheet opens.
    const float GrantedDelay = 0.125f;

    public static SocialWrapper Singleton = null!;

    public static void ShowSharingDialog(string text, string url, Picture? texture) => ShowSharingDialog(
        text, url, texture,
        result => Log.Info(result.IsSuccess ? "Sharing started " : "Failed to share: " + result.ErrorMessage));

    public static void ShowSharingDialog(string text, string url, Picture? texture, Action<ShareResult> callback) =>
        OutsideServices.Current.Sharing.Share(new(text, url, texture), callback);

    public static void RequestForSharingDialog(
        string title, string message, string okButton, string cancelButton, Action<bool> callback)
    {
        if (OutsideServices.Current.Permissions.IsGranted(Permission.WriteExternalStorage))
        {
            callback(true);
            return;
        }
        new NativeDialog(
            title,
            message,
            new(okButton, DialogButtonRole.Positive, () => RequestPermission(callback)),
            new(cancelButton, DialogButtonRole.Negative, Cancel)).Show();

        void Cancel()
        {
            Log.Info(cancelButton + " button pressed");
            callback(false);
        }
    }

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    static void RequestPermission(Action<bool> callback) =>
        OutsideServices.Current.Permissions.Request(Permission.WriteExternalStorage).Catch(_ => callback(false)).Then(answers =>
        {
            Log.Info("RequestPermissions:");
            foreach (var (permission, state) in answers)
                Log.Info($"{permission} / {state}");

            if (answers.GetValueOrDefault(Permission.WriteExternalStorage, PermissionState.Denied) == PermissionState.Granted)
                EngineTools.InvokeDelayed(Singleton, GrantedDelay, () => callback(true));
            else
                callback(false);
        });
}
