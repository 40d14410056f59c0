namespace com.norvane.games.veyrion;

/// <summary>
/// A game beside the career for all that the career does not offer: a firing range, the credit menus, the backend test and
/// specimens of the interface framework. It runs on a scratch save and on the local services, so nothing in it counts.
/// </summary>
public static class DeveloperScene
{
    /// <summary>Leaves the career for this scene, taking only the player's language and volumes along.</summary>
    public static void Open()
    {
        var language = PreferenceStore.GetText(LocalizationManager.DefaultLanguageKey);
        var volumes = (StoredItems.MusicVolume.Value, StoredItems.SoundVolume.Value);
        Engine.Restart(onScratchSave: true, startGame: () =>
        {
            PreferenceStore.SetText(LocalizationManager.DefaultLanguageKey, language);
            (StoredItems.MusicVolume.Value, StoredItems.SoundVolume.Value) = volumes;
            StoredItems.AdsConsent.Value = AdsManager.Refused;
            Start();
        });
    }

    public static void Leave() => Engine.Restart(OrvalithGame.Start);

    static void Start()
    {
        // With a hosted backend in the settings, the range's scores would otherwise reach the real leaderboards.
        new OutsideServices(App.Save, new(), App.UserName).Install();
        FiringRange.RegisterAssets();

        var trees = OrvalithGame.Build();
        FiringRange.SetUp(Find<GameController>(), Find<GSheetsConnector>());
        AddScreens(Find<MainUIController>());
        Scenes.Active.AddAll(trees);

        T Find<T>() where T : Component => trees.SelectMany(tree => tree.AllBelow<T>(includeInactive: true)).Single();
    }

    static void AddScreens(MainUIController root)
    {
        var (hub, depot) = (new DeveloperHubUI(), new DepotUI());
        (root.StandIns[root.MenuUI], root.StandIns[root.WaveClearUI]) = (hub, depot);
        root.MenuUI.Node.Active = root.WaveClearUI.Node.Active = false;

        var screens = Kit.Overlay(Backdrop.None, DeveloperHubView.Build(hub), DepotView.Build(depot)).Named("Developer").Node;
        screens.SetParent(root.WaveClearUI.Node.Parent);
        screens.SiblingIndex = root.WaveClearUI.Node.SiblingIndex;
    }
}
