namespace com.norvane.workbench;

/// <summary>A first session against services that throttle, refuse, cut off, hang and send what no game can use.</summary>
sealed record Hostility : Ordeal
{
    public override string Kind => "hostile services";
    public override string Name => "a first session";

    protected override IEnumerable<string> Misses(string folder) => HostileVerb.Windowless().Misses;
}
