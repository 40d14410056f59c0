namespace com.norvane.games.veyrion;

/// <summary>A titled picture in the hall of fame.</summary>
public sealed class HallOfFameItemUIController : Component
{
    public TextWidget Title = null!;
    public ImageWidget Icon = null!;

    public void SetItem(string title, Texture texture)
    {
        Title.Text = title;
        Icon.Sprite = new(title, texture, new(0, 0, texture.Width, texture.Height));
    }
}
