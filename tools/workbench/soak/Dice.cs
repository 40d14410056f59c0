namespace com.norvane.workbench;

/// <summary>The draws that a soak run is made of.</summary>
static class Dice
{
    public static bool Chance(this Random dice, float probability) => dice.NextSingle() < probability;

    public static T OneOf<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static Vector2 PointIn(this Random dice, Rect area) =>
        new(dice.Range(area.Min.X, area.Max.X), dice.Range(area.Min.Y, area.Max.Y));
}
