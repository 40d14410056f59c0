namespace com.norvane.tools.toolkit;

/// <summary>For development: writes what a camera sees as a PNG file below the user's pictures folder.</summary>
public class ScreenshotHelper : Component
{
    public Vector2 Resolution = new(1920, 1080);

    /// <summary>When left empty, the main camera.</summary>
    public Camera? Camera;

    /// <summary>Used as it stands; nothing in it is expanded.</summary>
    public string Folder = "%HOMEPATH%/screenshots";

    public string FileName = "screenshot";

    /// <summary>Active only during a capture.</summary>
    public Canvas? UIOverlay;

    /// <summary>Captures at the end of the frame.</summary>
    public bool OneFrameDelay;

    public static ScreenshotHelper Singleton { get; private set; } = null!;

    public void TakeScreenshot() => TakeScreenshot(FileName);

    public void TakeScreenshot(string filename) => TakeScreenshot(Camera ?? Camera.Main, Folder, filename);

    public void TakeScreenshot(Camera camera) => TakeScreenshot(camera, Folder, FileName);

    public void TakeScreenshot(Camera? camera, string folder, string filename)
    {
        if (OneFrameDelay)
            EngineTools.InvokeNextFrame(this, () => Capture(camera, folder, filename));
        else
            Capture(camera, folder, filename);
    }

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    void Capture(Camera? camera, string folder, string filename)
    {
        UIOverlay?.Node.Active = true;
        var picture = Picture.Of(camera, new((int)Resolution.X, (int)Resolution.Y), UIOverlay?.Space == CanvasSpace.Screen);
        UIOverlay?.Node.Active = false;

        var directory = $"{App.PicturesFolder}/{folder}";
        var path = $"{directory}/{filename}.png";
        Directory.CreateDirectory(directory);
        File.WriteAllBytes(path, picture.EncodePng());
        Log.Info($"Screenhot taken and saved to: {path}");
    }
}
