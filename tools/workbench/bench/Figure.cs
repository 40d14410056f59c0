namespace com.norvane.workbench;

/// <summary>A measured value, and the most that it may be; a value without a target is shown for comparison.</summary>
/// <param name="Detail">What the value was worked out from.</param>
sealed record Figure(string Name, double Value, double? Target, string Unit = "", string Detail = "")
{
    public bool IsMet => Value <= (Target ?? double.PositiveInfinity);

    public static Figure Shown(string name, double value, string unit = "", string detail = "") => new(name, value, null, unit, detail);

    public override string ToString() => Target is { } most
        ? $"{(IsMet ? "met" : "MISSED"),-8}{Name,-50}{Value,9:0.##} {Unit,-7}at most {most,-7}{Detail}".TrimEnd()
        : $"{"shown",-8}{Name,-50}{Value,9:0.##} {Unit,-7}{"",-15}{Detail}".TrimEnd();
}
