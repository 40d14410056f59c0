namespace com.norvane.games.veyrion;

/// <summary>The five special abilities.</summary>
public static class Abilities
{
    public static InstantRepairData InstantRepair => Define<InstantRepairData, InstantRepair>(
        "instantRepair", "instant-repair", AbilityArt.InstantRepair,
        () => new() { Duration = 4, InvincibleDuration = 4, Hitpoints = 3, ActivateAtInit = true });

    public static ShieldOverloadData ShieldOverload => Define<ShieldOverloadData, ShieldOverload>(
        "shieldOverload", "shield-overload", AbilityArt.ShieldOverload, () => new() { Duration = 20 });

    public static TimeBombData TimeBomb => Define<TimeBombData, TimeBomb>(
        "timeBomb", "time-bomb", AbilityArt.TimeBomb, () => new() { Duration = 8, TimeScale = 0.4f });

    public static RandomBombData RandomBomb => Define<RandomBombData, RandomBomb>(
        "randomBomb", "random-bomb", AbilityArt.RandomBomb,
        () => new() { Duration = 1.2f, PercentageOfDestruction = 0.75f, ActivateAtInit = true });

    public static WeaponOverloadData WeaponOverload => Define<WeaponOverloadData, WeaponOverload>(
        "weaponOverload", "weapon-overload", AbilityArt.WeaponOverload, () => new() { Duration = 10, OverloadFactor = 3 });

    public static SpecialAbilityData[] All => [InstantRepair, ShieldOverload, TimeBomb, RandomBomb, WeaponOverload];

    static TData Define<TData, TAbility>(string id, string icon, Func<Node> art, Func<TData> values)
        where TData : SpecialAbilityData<TAbility>
        where TAbility : SpecialAbility, new() =>
        Resources.GetOrRegister($"Abilities/{id}", () =>
        {
            var data = values();
            (data.Id, data.DisplayName, data.Description) = (id, $"ability/{id}/name", $"ability/{id}/description");
            (data.HintTitleLoca, data.HintDescriptionLoca) = (data.DisplayName, data.Description);
            data.Icon = Sprites.Named($"icon/ability-{icon}");
            data.Blueprint = Blueprint.Of<TAbility>(() => art().With(new TAbility()));
            return data;
        });
}
