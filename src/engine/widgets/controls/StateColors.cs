namespace com.norvane.engine;

/// <summary>The tints of a control's five states, and the seconds that it takes to change between them.</summary>
public record struct StateColors(
    Color Normal,
    Color Highlighted,
    Color Pressed,
    Color Selected,
    Color Disabled,
    float Multiplier = 1,
    float FadeDuration = 0.1f)
{
    public static StateColors Default =>
        new(Color.White, new(0.95f, 0.95f, 0.95f), new(0.8f, 0.8f, 0.8f), Color.White, new(0.8f, 0.8f, 0.8f, 0.5f));
}
