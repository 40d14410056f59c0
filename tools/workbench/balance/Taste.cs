using static com.norvane.games.veyrion.SurvivalWaveController;

namespace com.norvane.workbench;

/// <summary>How a player chooses upgrades: the least advanced first, but for one kind that is favoured or shunned.</summary>
sealed record Taste(string? Kind = null, bool Shuns = false)
{
    static readonly string[] Kinds = ["Damage", "Speed", "Radius", "Number", "Hitpoints", "Cooldown", "Capacity"];

    public static Taste Even { get; } = new();

    public static Taste[] All { get; } = [Even, .. Kinds.SelectMany(kind => new Taste[] { new(kind), new(kind, Shuns: true) })];

    /// <summary>A repair is taken only for want of an upgrade, since credits buy those.</summary>
    public SurvivalUpgrade Choose(IReadOnlyList<SurvivalUpgrade> offers) =>
        offers.MinBy(offer => (offer.Type == SurvivalUpgrade.TypeEnum.Repair, IsOfKind(offer) == Shuns, offer.Level))!;

    public override string ToString() => Kind == null ? "" : $"{(Shuns ? "shuns" : "favours")} {Kind}";

    bool IsOfKind(SurvivalUpgrade offer) => offer.Id.EndsWith($"_{Kind}", StringComparison.Ordinal);
}
