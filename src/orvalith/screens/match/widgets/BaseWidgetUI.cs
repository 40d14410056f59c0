using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion;

/// <summary>What the widgets of turrets and buildings share: a part that sells repairs between waves.</summary>
public abstract class BaseWidgetUI : GameScreenUI
{
    public VexaTiledProgressBar HitpointsSlider = null!;
    public VexaButton RepairButton = null!;
    public TextWidget RepairCosts = null!;

    GameController? _followed;

    protected static Level Level => KestrixHelper.CurrentLevel;

    protected abstract Node UpgradePart { get; }
    protected abstract bool OffersUpgradePart { get; }

    /// <summary>Enabling a button recolours it, which is too much work for every frame.</summary>
    protected static void KeepEnabled(VexaButton button, bool enabled)
    {
        if (button.IsEnabled != enabled)
            button.SetEnabled(enabled);
    }

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        _followed = Game;
        _followed.OnGameStateChanged.Add(GameStateChanged);
        UpgradePart.Active = false;
    }

    protected override void DestructionHook() => _followed?.OnGameStateChanged.Remove(GameStateChanged);

    void GameStateChanged((GameStateEnum New, GameStateEnum Old) change) =>
        UpgradePart.Active = change.New == GameStateEnum.WaveClear && OffersUpgradePart;
}
