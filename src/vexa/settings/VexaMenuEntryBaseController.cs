using System.Diagnostics.CodeAnalysis;

namespace com.norvane.tools.vexa;

/// <summary>The base of the rows of a settings screen, each of which binds a control to a setting.</summary>
public class VexaMenuEntryBaseController : Component
{
    bool _ignoreAppConfigValueChange;

    /// <summary>Writes the player's change, without the setting's notice of it coming back to the control.</summary>
    protected void Store<T>(AppConfigEntry<T>? setting, T value)
    {
        _ignoreAppConfigValueChange = true;
        setting?.Value = value;
        _ignoreAppConfigValueChange = false;
    }

    /// <summary>Shows the setting's value once the settings are loaded, and whenever other code changes it.</summary>
    protected void Follow<T>(AppConfigEntry<T>? setting, Action<T> show, Action? afterLoad = null)
    {
        if (setting == null)
            return;

        if (AppConfig.Singleton.IsLoaded)
            ShowLoaded();
        AppConfig.Singleton.OnLoaded.Add(ShowLoaded);
        setting.OnValueChanged.Add(change =>
        {
            if (!_ignoreAppConfigValueChange)
                show(change.Value);
        });

        void ShowLoaded()
        {
            show(setting.Value);
            afterLoad?.Invoke();
        }
    }

    /// <summary>Calls <paramref name="store"/> once for each drag of the slider, when the player lets go.</summary>
    private protected static bool ListenForRelease(
        [NotNullWhen(true)] VexaSliderWithLabelsController? slider, Action<float> store)
    {
        if (slider == null)
        {
            Log.Error("Kein Slider zugewiesen");
            return false;
        }

        slider.OnValueReleased.Add(() =>
        {
            Log.Info("Value Released");
            store(slider.Value);
        });
        return true;
    }
}
