/*
 * Rebuilds its options when the text table or the language changes, waiting until the manager has
 * loaded, and passes the player's choice back to the manager.
 */
namespace com.norvane.tools.vexa;

/// <summary>Offers the languages of the text table, and switches to the one chosen.</summary>
public class VexaLanguageSelectionDropdown : VexaDropdown
{
    /// <summary>When not set, the scene's own is taken.</summary>
    public LocalizationManager? LocalizationManager;

    public bool LocalizeLanguageNames = true;
    public string LanguagesLocaPrefix = "language/";

    protected override void FirstFrameHook()
    {
        LocalizationManager ??= LocalizationManager.Singleton;
        if (LocalizationManager is not { } manager)
        {
            Log.Error("Localization manager not set");
            return;
        }

        manager.OnLocaTableChanged.AddRetroactive(() => RefreshDropdown(manager));
        manager.OnLanguageChanged.AddRetroactive(_ => RefreshDropdown(manager));
    }

    void RefreshDropdown(LocalizationManager manager) => manager.WhenLoaded.Then(() =>
    {
        // The callback may run long after the request, when the dropdown is already gone.
        if (IsDestroyed)
            return;

        List<LanguageId> languages = [.. manager.GetAvailableLanguages()];
        // Is -1 when the current language is not among the available ones.
        var current = languages.IndexOf(manager.CurrentLanguage);
        // The handler captures this same list, so the index it gets matches the options shown.
        Init([.. languages.Select(NameOf)], current, (index, _) => manager.SetLanguage(languages[index]));

        string NameOf(LanguageId language) =>
            LocalizeLanguageNames ? manager.GetText(LanguagesLocaPrefix + language) : $"{language}";
    });
}
