namespace com.norvane.games.veyrion;

/// <summary>The eight levels. Who attacks in them is in the survival tables, one for each level's index.</summary>
public static class Career
{
    public const string Folder = "KestrixLevelStartDatas";

    public static LevelStartData[] Levels => Resources.GetOrRegister<LevelStartData[]>("Career", () =>
    [
        // The tutorial's last lesson comes in wave 7, and the first star with it.
        Define(0, "Lantern Bay", stars: [7, 10, 13], headStart: 0, FirstAbilities),
        Define(1, "Amber Dunes", stars: [6, 10, 14], headStart: 0, FirstAbilities),
        Define(2, "Frostreach", stars: [6, 10, 14], headStart: 0, [.. FirstAbilities, Abilities.WeaponOverload]),
        Define(3, "Glowmire", stars: [7, 11, 15], headStart: 1, Abilities.All),
        Define(4, "Neon Spires", stars: [7, 11, 15], headStart: 1, Abilities.All),
        Define(5, "Cinder Caldera", stars: [7, 11, 15], headStart: 1, Abilities.All),
        Define(6, "Storm Isles", stars: [8, 12, 16], headStart: 1, Abilities.All),
        Define(7, "Eclipse Gate", stars: [8, 12, 16], headStart: 1, Abilities.All),
    ]);

    static SpecialAbilityData[] FirstAbilities => [Abilities.TimeBomb, Abilities.RandomBomb, Abilities.InstantRepair];

    /// <summary>Lists the levels on the developer's map, which starts any of them, unlocked or not.</summary>
    public static void RegisterForDevelopers()
    {
        foreach (var level in Levels)
            Resources.Register($"{Folder}/Dev/{level.Name}", level);
    }

    /// <param name="stars">The waves to survive for one, two and three stars.</param>
    /// <param name="headStart">The upgrades of reload and of shot speed that the player starts with.</param>
    static LevelStartData Define(int index, string name, int[] stars, int headStart, SpecialAbilityData[] abilities)
    {
        var place = LevelPlaces.All[index];
        var speed = new LevelStartData.WeaponUpgrade { UpgradeType = WeaponData.ValueTypesEnum.Speed, Level = 1 + headStart };
        var reload = new LevelStartData.TurretUpgrade { UpgradeType = TurretData.ValueTypesEnum.Cooldown, Level = 1 + headStart };
        return new()
        {
            Name = name,
            LevelName = name,
            LevelIndex = index,
            LevelNameLoca = $"level/{index}/name",
            Icon = place.Icon,
            Color = place.Color,
            LevelAppearance = Blueprint.Of(() => place.LevelAppearance(StoredItems.EnvironmentEffects)),
            LevelBadges = [.. Enumerable.Range(0, KestrixHelper.MaxStars + 1).Select(place.Badge)],
            SpecialAbilities = abilities,
            NeededWaveDefeated = stars[0],
            NeededWaveForStars = stars,

            // This factor stretches a wave as much as it fills it, so it stays low: the tables make the pressure.
            DifficultyFactorOffset = 0,
            DifficultyFactorPerWave = 0.02f,
            DifficultyFactorPerWaveEndGame = 0.01f,
            EndGameStartWave = stars[^1],

            WeaponUpgrades = [new() { WeaponData = Armoury.Flak, Upgrades = [speed] }],
            TurretUpgrades = [new() { TurretData = Armoury.Turret, Upgrades = [reload] }],
        };
    }
}
