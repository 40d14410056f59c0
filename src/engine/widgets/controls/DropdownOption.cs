namespace com.norvane.engine;

/// <summary>One choice of a <see cref="DropdownWidget"/>.</summary>
public class DropdownOption(string text, Sprite? image = null)
{
    public string Text { get; set; } = text;

    public Sprite? Image { get; set; } = image;
}
