/*
 * Saves the shared picture as a PNG file, puts the text and link on the clipboard, and has the
 * presenter, if there is one, show a notice with the picture's path. The result reaches the caller
 * through a post to the main thread, not from within Share.
 */
namespace com.norvane.platform;

/// <summary>Sharing on a desktop: the picture goes into the user's pictures folder and the text onto the clipboard.</summary>
sealed class LocalSharing(OutsideServices services) : ISharingClient
{
    const string GameName = "Orvalith";

    public void Share(ShareRequest request, Action<ShareResult> onDone)
    {
        var result = new ShareResult();
        try
        {
            // Saving comes first: if it fails, the clipboard keeps its content and no notice is
            // shown.
            string? path = request.Image is null ? null : Save(request.Image);
            App.Host.Clipboard = $"{request.Text}\n{request.LinkText}".Trim();
            services.Presenter?.ShowShareNotice(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture to share could not be saved in {Folder}: {fault.Message}");
            result = new(fault.Message) { PictureNotSaved = true };
        }
        MainThread.Post(() => onDone(result));
    }

    static string Folder => Path.Combine(App.PicturesFolder, GameName);

    static string Save(Picture picture)
    {
        string folder = Directory.CreateDirectory(Folder).FullName;
        string stem = Path.Combine(folder, FormattableString.Invariant($"{GameName} {Clock.LocalNow:yyyy-MM-dd HH.mm.ss}"));
        string path = stem + ".png";
        // The time in the name is exact only to the second, so a second picture within it gets "
        // (2)", a third " (3)".
        for (int copy = 2; File.Exists(path); copy++)
            path = FormattableString.Invariant($"{stem} ({copy}).png");
        File.WriteAllBytes(path, picture.EncodePng());
        return path;
    }
}
