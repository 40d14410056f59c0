/*
 * Shows one weapon with its price and reports a click on it. Refresh stores the data and the
 * callback, and the one click handler added in FirstFrameHook reads both at the moment of the
 * click, so repeated refreshes do not stack handlers.
 */
namespace com.norvane.games.veyrion;

/// <summary>A weapon that a turret can take for credits.</summary>
public sealed class UIBuyAndSelectPanel : PricedPanel
{
    public VexaButton BuyAndChangeButton = null!;
    public TextWidget Costs = null!;
    public ByteColor SelectedBackgroundColor;

    BuyAndChangeData _data = new();
    /// <summary>
    /// While this is null a click does nothing.
    /// </summary>
    Action<BuyAndChangeData>? _callback;

    public ByteColor OriginCostsColor => OriginPriceColor;

    protected override TextWidget PriceText => Costs;

    protected override VexaButton BuyButton => BuyAndChangeButton;

    public void Refresh(BuyAndChangeData data, Action<BuyAndChangeData>? callback)
    {
        (_data, _callback) = (data, callback);
        ShowOffer(data.Title, data.Icon, data.Costs);
        // Runs after ShowOffer, so that the owned state is applied last.
        if (data.Selected)
            ShowOwned("selected", SelectedBackgroundColor);
    }

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        BuyAndChangeButton.OnClicked.Add(_ => _callback?.Invoke(_data));
    }

    public sealed class BuyAndChangeData
    {
        public int Id;
        public string Title = "";
        public Sprite? Icon;
        public int Costs;
        public bool Selected;
    }
}
