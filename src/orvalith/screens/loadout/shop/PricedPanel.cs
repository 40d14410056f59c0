namespace com.norvane.games.veyrion;

/// <summary>Something for sale in a credit menu: its name and icon, a price and a button.</summary>
public abstract class PricedPanel : Component
{
    public ImageWidget Background = null!;

    /// <summary>The background of the button.</summary>
    public ImageWidget ButtonPanel = null!;

    public ImageWidget Icon = null!;
    public TextWidget Title = null!;
    public ByteColor NotEnoughMoneyColor = new(255, 0, 0, 255);

    bool _knowsOriginColors;

    public ByteColor OriginBackgorundColor { get; private set; }

    protected ByteColor OriginPriceColor { get; private set; }

    protected abstract TextWidget PriceText { get; }

    protected abstract VexaButton BuyButton { get; }

    protected override void FirstFrameHook() => RememberOriginColors();

    /// <summary>Shows the item as on sale; it can be bought if the level's credits cover the price.</summary>
    protected void ShowOffer(string title, Sprite? icon, int price)
    {
        RememberOriginColors();
        Node.Name = Title.Text = title;
        Icon.Sprite = icon ?? Icon.Sprite;
        Background.Color = OriginBackgorundColor;
        ButtonPanel.Enabled = true;

        var isAffordable = KestrixHelper.CurrentLevel.Credits >= price;
        PriceText.Text = $"{price} cr.";
        PriceText.Color = isAffordable ? OriginPriceColor : NotEnoughMoneyColor;
        BuyButton.IsEnabled = isAffordable;
    }

    /// <summary>Takes the item off sale, with the reason in place of its price.</summary>
    protected void ShowOwned(string reasonKey, ByteColor background)
    {
        Background.Color = background;
        ButtonPanel.Enabled = false;
        PriceText.Text = reasonKey.Localize();
        PriceText.Color = OriginPriceColor;
        BuyButton.IsEnabled = false;
    }

    void RememberOriginColors()
    {
        if (_knowsOriginColors)
            return;

        _knowsOriginColors = true;
        (OriginBackgorundColor, OriginPriceColor) = ((ByteColor)Background.Color, (ByteColor)PriceText.Color);
    }
}
