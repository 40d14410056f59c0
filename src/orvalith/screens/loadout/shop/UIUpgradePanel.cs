/*
 * Presents one upgrade with its price, levels and value text, and passes a click on to its
 * listeners. Refresh takes a finished UpgradePanelData and writes it to the widgets, so prices and
 * values must be worked out by the menu. OnClicked carries the command string of the button, by
 * which a menu can tell what was bought.
 */
namespace com.norvane.games.veyrion;

/// <summary>The next level of a turret value or of a weapon, for credits.</summary>
public sealed class UIUpgradePanel : PricedPanel
{
    /// <summary>Its command says what it buys.</summary>
    public VexaButton UpgradeButton = null!;

    public TextWidget NextUpgradeValue = null!;

    /// <summary>The labels beside the lines of <see cref="NextUpgradeValue"/>.</summary>
    public TextWidget NextUpgradeDesciption = null!;

    public TextWidget CurrentUpgradeLevel = null!;
    public TextWidget MaxUpgradeLevel = null!;
    public TextWidget UpgradeCosts = null!;
    public ByteColor MaxUpgradeLevelColor;

    public readonly EventAction<string> OnClicked = new();

    public ByteColor OriginUpgradeCostsColor => OriginPriceColor;

    public UpgradePanelData? Data { get; private set; }

    protected override TextWidget PriceText => UpgradeCosts;

    protected override VexaButton BuyButton => UpgradeButton;

    public void Refresh(UpgradePanelData data)
    {
        Data = data;
        ShowOffer(data.Title, data.Icon, data.UpgradeCosts);
        // A level above the highest is shown as the highest, so level 6 of 5 reads 5.
        CurrentUpgradeLevel.Text = $"{Math.Min(data.CurrentLevel, data.MaxLevel)}";
        MaxUpgradeLevel.Text = $"{data.MaxLevel}";
        NextUpgradeValue.Text = data.UpgradeValue;
        NextUpgradeDesciption.Text = data.UpgradeDescription;
        // Comes after ShowOffer, so that a finished upgrade has the last word over the offer.
        if (data.CurrentLevel >= data.MaxLevel)
            ShowOwned("maxLevel", MaxUpgradeLevelColor);
    }

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        // Added once, so listeners may subscribe to the panel's own event without knowing the
        // button.
        UpgradeButton.OnClicked.Add(OnClicked.Fire);
    }

    public sealed class UpgradePanelData
    {
        public int Id;
        public Sprite? Icon;
        public string Title = "";
        public int CurrentLevel;
        public int MaxLevel;
        public int UpgradeCosts;
        public string UpgradeValue = "";
        public string UpgradeDescription = "";
    }
}
