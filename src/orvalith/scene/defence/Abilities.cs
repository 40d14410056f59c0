/*
 * Describes each special ability as a data object that is registered under its id. Every property
 * goes through Define, which asks Resources for the entry and supplies a factory to build it if
 * there is none. The property gives the numbers, and Define adds the texts, the icon, the colour
 * and the blueprint.
 */
namespace com.norvane.games.veyrion;

/// <summary>The five special abilities.</summary>
public static class Abilities
{
    public static InstantRepairData InstantRepair => Define<InstantRepairData, InstantRepair>(
        "instantRepair", "instant-repair", Glows.Repair, AbilityArt.InstantRepair,
        () => new() { Duration = 4, InvincibleDuration = 4, Hitpoints = 3, ActivateAtInit = true });

    public static ShieldOverloadData ShieldOverload => Define<ShieldOverloadData, ShieldOverload>(
        "shieldOverload", "shield-overload", Glows.Player, AbilityArt.ShieldOverload, () => new() { Duration = 20 });

    public static TimeBombData TimeBomb => Define<TimeBombData, TimeBomb>(
        "timeBomb", "time-bomb", Glows.Stasis, AbilityArt.TimeBomb, () => new() { Duration = 8, TimeScale = 0.4f });

    /// <summary>
    /// The share to destroy is a fraction, so 0.75 stands for three quarters.
    /// </summary>
    public static RandomBombData RandomBomb => Define<RandomBombData, RandomBomb>(
        "randomBomb", "random-bomb", Glows.Storm, AbilityArt.RandomBomb,
        () => new() { Duration = 1.2f, PercentageOfDestruction = 0.75f, ActivateAtInit = true });

    public static WeaponOverloadData WeaponOverload => Define<WeaponOverloadData, WeaponOverload>(
        "weaponOverload", "weapon-overload", Glows.Overload, AbilityArt.WeaponOverload,
        () => new() { Duration = 10, OverloadFactor = 3 });

    public static SpecialAbilityData[] All => [InstantRepair, ShieldOverload, TimeBomb, RandomBomb, WeaponOverload];

    /// <summary>
    /// The values come as a function so that the data object is made only when the registering
    /// callback runs, and not at each read of a property.
    /// </summary>
    static TData Define<TData, TAbility>(string id, string icon, Color color, Func<Node> art, Func<TData> values)
        where TData : SpecialAbilityData<TAbility>
        where TAbility : SpecialAbility, new() =>
        Resources.GetOrRegister($"Abilities/{id}", () =>
        {
            // The id and the icon name are separate spellings: instantRepair leads to the text key
            // ability/instantRepair/name, but to the sprite icon/ability-instant-repair.
            var data = values();
            (data.Id, data.DisplayName, data.Description) = (id, $"ability/{id}/name", $"ability/{id}/description");
            (data.HintTitleLoca, data.HintDescriptionLoca) = (data.DisplayName, data.Description);
            (data.Icon, data.Color) = (Sprites.Named($"icon/ability-{icon}"), color);
            data.Blueprint = Blueprint.Of<TAbility>(() => art().With(new TAbility()));
            return data;
        });
}
