namespace com.norvane.workbench;

/// <summary>A measured value, and the most that it may be.</summary>
/// <param name="Detail">What the value was worked out from.</param>
sealed record Figure(string Name, double Value, double Target, string Unit = "", string Detail = "")
{
    public bool IsMet => Value <= Target;

    public override string ToString() =>
        $"{(IsMet ? "met" : "MISSED"),-8}{Name,-50}{Value,9:0.##} {Unit,-7}at most {Target,-7}{Detail}".TrimEnd();
}
