/*
 * Brings the game up in two hooks. CreationHook publishes the Singleton and collects the weapons
 * and turrets; FirstFrameHook fits the play field, opens the local save and starts a promise
 * chain: the game service, then game data and object pools together, then advertisements, then the
 * menu. LoadGameData chooses the data source and falls back to local data. FrameHook calls
 * FitPlayfieldToScreen again when the window's size changes.
 */
using static com.norvane.tools.gsheets.GSheetsConnector;

namespace com.norvane.games.veyrion;

// The way from the first frame to the menu.
public sealed partial class GameController
{
    const float OuterPlayfieldFactor = 1.2f;

    Vector2 _fittedScreenSize;

    /// <summary>Half the size of what the screen shows. It follows the window's shape.</summary>
    public static Vector2 InnerPlayfieldExtension { get; private set; }

    /// <summary>Half the size of the area in which attackers and projectiles live.</summary>
    public static Vector2 OuterPlayfieldExtension => InnerPlayfieldExtension * OuterPlayfieldFactor;

    /// <summary>
    /// The half height is fixed and the half width follows the screen. With the default bounds of 6
    /// by 4.5 and a 1920 by 1080 screen, 1920 / 1080 * 4.5 gives 8, so the outer area is 9.6 by
    /// 5.4.
    /// </summary>
    public void CalculateBounds()
    {
        var bounds = Globals.InnerBounds;
        // A window may report a size of 0, and the division below needs at least 1.
        var screen = Vector2.Max(Display.Size, Vector2.One);
        var halfWidth = Globals.WidthReference ? screen.X / screen.Y * bounds.Y : screen.Y / screen.X * bounds.X;
        InnerPlayfieldExtension = new(halfWidth, bounds.Y);
    }

    public PromiseAction PreCreateObjects() => PromiseAction.Wrap(() => ObjectPoolManager.Singleton.Init(Pools.Folder));

    /// <summary>Loads the balance tables and the texts side by side, and resolves with their joint source.</summary>
    public PromiseAction<SourceTypeEnum> LoadRemoteData(
        SourceTypeEnum preferredDataSource, LoadingUIController? loadingUI, out int loadingSteps)
    {
        List<PromiseAction<SourceTypeEnum>> loads = [Node.Get<LoadWeaponsAndTurrets>().LoadData(preferredDataSource)];
        if (Node.Find<WaveFactory>() is { Enabled: true } fragments)
            loads.Add(fragments.LoadWavesFromGSheets(preferredDataSource));
        loads.Add(Node.Get<LoadEnemiesData>().LoadFromGSheets(preferredDataSource));
        if (Node.Find<SurvivalWaveLoader>() is { Enabled: true } survival)
            loads.Add(survival.LoadWaveFromGSheets(preferredDataSource));
        loads.Add(LoadTexts(preferredDataSource));

        // Three loads are fixed, and the wave and survival loaders add one each if found and
        // enabled, so this is 3 to 5.
        loadingSteps = loads.Count;
        return SheetLoading.Join(loads);
    }

    protected override void CreationHook()
    {
        SceneSlots.Fill(this, value => Singleton = value);
        // The value is static and would outlive the scene.
        SceneSlots.AtSceneEnd(this, () => InnerPlayfieldExtension = Vector2.Zero);
        AvailableWeapons = Resources.InFolder<WeaponData>(Globals.WeaponsResourceFolder);
        AvailableTurrets = Resources.InFolder<TurretData>(Globals.TurretsResourceFolder);
        EngineTools.IsDebugBuild = App.IsDevelopmentBuild;
    }

    protected override void FirstFrameHook()
    {
        App.KeepScreenAwake = true;
        FitPlayfieldToScreen();
        // LoadGameData reads LastSpreadsheetUpdate from this save, so it must be in place before
        // the chain runs.
        SceneSlots.Fill(this, new LocalGameData(LocalGameDataItem), value => LocalGameData = value);
        AdsManager.Singleton.OnBeforeAd.Add(BeforeAd);
        AdsManager.Singleton.OnAfterAd.Add(AfterAd);
        SetState(GameStateEnum.Loading);

        // The game can be played offline and without advertisements: only missing game data ends the chain.
        PromiseAction.WaitForEndOfFrame(this)
            .Then(() => GameService.Init())
            .Finally(() => PromiseAction.All(LoadGameData(), PreCreateObjects()))
            .Then(() => AdsManager.Singleton.Init().Finally(() => SetState(GameStateEnum.Menu)));
    }

    void FitPlayfieldToScreen()
    {
        // FrameHook compares against this size, so without it the field would be refitted in every
        // frame.
        _fittedScreenSize = Display.Size;
        CalculateBounds();
        FXManager.Singleton.Init(InnerPlayfieldExtension);
    }

    PromiseAction LoadGameData() => new((resolve, reject) =>
    {
        var loadingUI = ComponentRegister.FindFirst<LoadingUIController>();
        var published = KestrixHelper.TitleData;
        // Newer published tables are fetched only by a share of the starts: with a ChanceToUpdate
        // of 0.25, a draw of 0.4 stays with Auto, and the next start draws again.
        var update = published.LastSpreadsheetUpdate > LocalGameData.LastSpreadsheetUpdate
            && RandomSource.Draw() <= published.ChanceToUpdate;

        LoadRemoteData(update ? SourceTypeEnum.Remote : SourceTypeEnum.Auto, loadingUI, out _).Then(Loaded).Catch(RetryLocally);

        void Loaded(SourceTypeEnum source)
        {
            // The new stamp is kept only when the joint source is Remote. Otherwise the old one
            // stays, and a later start can try the update again.
            if (update && source == SourceTypeEnum.Remote)
            {
                LocalGameData.LastSpreadsheetUpdate = published.LastSpreadsheetUpdate;
                LocalGameData.Save();
            }
            resolve();
        }

        // Runs when the first load fails, whether it was Remote or Auto. If local data fails too,
        // the game quits, and the rejection keeps the start-up chain from reaching the menu.
        void RetryLocally(PromiseActionError remoteError) =>
            LoadRemoteData(SourceTypeEnum.Local, loadingUI, out _)
                .Then(_ =>
                {
                    Log.Info($"Loaded from local because load from remote failed: {remoteError.Message}");
                    resolve();
                })
                .Catch(error =>
                {
                    var failure = $"Game data could not be loaded : {error.Message}";
                    Log.Error(failure);
                    App.Quit(failure);
                    reject(error);
                });
    });

    /// <summary>
    /// A failure resolves as Various instead of rejecting, so missing texts alone do not send the
    /// whole load to RetryLocally. Any preference but Remote just waits for the table that is
    /// already loading and reports Local.
    /// </summary>
    static PromiseAction<SourceTypeEnum> LoadTexts(SourceTypeEnum preferredDataSource)
    {
        var texts = LocalizationManager.Singleton;
        var load = preferredDataSource == SourceTypeEnum.Remote
            ? texts.RefreshLocaTable(true)
            : texts.WhenLoaded.Bypass(SourceTypeEnum.Local);
        return new((resolve, _) => load.Then(resolve).Catch(_ => resolve(SourceTypeEnum.Various)));
    }
}
