using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion;

/// <summary>The layer above the screens: the premium badge, and the dialogs that any screen may open.</summary>
public sealed class GlassPaneUI : GameScreenUI
{
    public ImageWidget PremiumBadge = null!;
    public RateUsUI RateusUI = null!;
    public InfoPopupUI InfoPopupUi = null!;

    /// <summary>A mark by which a development build can be told from a release.</summary>
    public RectTransform Nodge = null!;

    public InviteFriendPopupUI InviteFriendPopupUI = null!;
    public DevAdPanelUI DevAdPanelUI = null!;

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        Game.OnGameStateChanged.AddRetroactive(change => RefreshPremiumBadge(change.New));
        tools.social.PlayerData.OnUpdated.AddRetroactive(() => RefreshPremiumBadge(KestrixHelper.GameState));
        if (!App.IsDevelopmentBuild)
            Nodge.Node.Active = false;

        RateusUI.Hide();
        InfoPopupUi.Hide();
        DevAdPanelUI.Hide();
        InviteFriendPopupUI.Hide();
        SceneSlots.Fill(DevAdPanelUI, value => DevAdPanelUI.Singleton = value);
        SceneSlots.Fill(InviteFriendPopupUI, value => InviteFriendPopupUI.Singleton = value);
    }

    void RefreshPremiumBadge(GameStateEnum state) => PremiumBadge.Node.Active = KestrixHelper.PlayerIsPremium
        && state is not (GameStateEnum.Loading or GameStateEnum.RunningCooldown
            or GameStateEnum.Running or GameStateEnum.RepeatWave);
}
