using System.Globalization;

namespace com.norvane.games.veyrion;

/// <summary>Shown while the game starts, and on the way from a level back to the menu.</summary>
public sealed class LoadingUIController : VexaBaseUIController
{
    public VexaText VersionText = null!;
    public VexaAnimatedText GameTitle = null!;
    public VexaAnimatedText Title = null!;
    public SliderWidget LoadingProgressSlider = null!;

    public override void Show()
    {
        base.Show();
        VersionText.SetText(App.IsDevelopmentBuild
            ? $"{App.Version} | {KestrixHelper.BuildDate.ToString("g", CultureInfo.InvariantCulture)}"
            : App.Version);
    }
}
