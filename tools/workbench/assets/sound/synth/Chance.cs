namespace com.norvane.workbench.sound;

/// <summary>The dice of the clip being made on this thread. Its name is their seed, so it always comes out the same.</summary>
static class Chance
{
    [ThreadStatic]
    static Random? _dice;

    public static void SeedWith(string name) => _dice = new Random(name.Aggregate(17, (seed, letter) => seed * 31 + letter));

    public static double Between(double low, double high) => low + (high - low) * _dice!.NextDouble();

    public static double Around(double value, double spread = 0.12) => value * Between(1 - spread, 1 + spread);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[_dice!.Next(choices.Count)];
}
