using System.Globalization;

namespace com.norvane.games.veyrion;

/// <summary>The widget at a building's foot: its hit points, and how far a repair can go.</summary>
public sealed class PropertyUIController : BaseWidgetUI
{
    public RectTransform UpgradeUI = null!;
    public ImageWidget Icon = null!;

    /// <summary>Flashes when the building is hit.</summary>
    public ImageWidget LifeIcon = null!;

    public Color TileColor = new(0, 1, 0);
    public Color HitColor = new(1, 0, 0);

    /// <summary>Seconds for each half of the flash.</summary>
    public float HitColorDuration = 0.25f;

    public bool ShowUpgradePanel = true;

    /// <summary>Stands in the hit points' place while the building lies in ruins.</summary>
    public VexaPanel RuinGauge = null!;

    public VexaText RepairsToStandText = null!;

    /// <summary>The repair button's line that counts down to the building standing again.</summary>
    public VexaText RebuildText = null!;

    Tween? _hitpointColorTween;
    ShownNumber _repairsToStand;

    public Property Property { get; private set; } = null!;

    protected override Node UpgradePart => UpgradeUI.Node;
    protected override bool OffersUpgradePart => ShowUpgradePanel;

    public void Init(Property property)
    {
        Property = property;
        HitpointsSlider.Tiles = property.Data.Hitpoints;
        Icon.Sprite = property.Data.Icon;
    }

    public void Hit()
    {
        HitpointsSlider.YoyoColor(HitColor, HitColorDuration);
        _hitpointColorTween ??= LifeIcon.TweenColor(HitColor, HitColorDuration)
            .Eased(Ease.InOutSine)
            .Looped(2, LoopType.Yoyo)
            .WhenComplete(() => _hitpointColorTween = null);
    }

    public int RepairsToStand => Base.RepairsToStand(Property);

    public bool RepairAvailable() => Level.Base.CanBuyRepair(Property);

    /// <summary>Buys one repair, if the base sells it.</summary>
    public void Repair() => Level.Base.BuyRepair(Property);

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        EngineTools.InvokeNextFrame(this, () => HitpointsSlider.SetTilesColor(TileColor));
    }

    protected override void FrameHook()
    {
        HitpointsSlider.Value = Property.Hitpoints;
        HitpointsSlider.AvailableValue = Property.Hitpoints + Property.RepairDemand;
        if (_repairsToStand.ChangesTo(RepairsToStand))
            ShowRepairsToStand(RepairsToStand);
        if (UpgradePart.Active)
            KeepEnabled(RepairButton, RepairAvailable());
    }

    // Empty tiles would look the same after every repair that leaves the building a ruin.
    void ShowRepairsToStand(int count)
    {
        HitpointsSlider.Node.Active = count == 0;
        RuinGauge.Node.Active = RebuildText.Node.Active = count > 0;
        if (count == 0)
            return;

        RepairsToStandText.SetText(count.ToString(CultureInfo.InvariantCulture));
        RebuildText.SetText("match/building/toRebuild".Localize(count));
    }

    protected override void ButtonClicked(string actionCommand)
    {
        base.ButtonClicked(actionCommand);
        if (actionCommand == "repair")
            Repair();
    }
}
