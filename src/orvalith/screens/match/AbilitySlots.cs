namespace com.norvane.games.veyrion;

/// <summary>The slots that the display's buttons and the picker both show.</summary>
static class AbilitySlots
{
    /// <summary>What is in each of the level's slots, in the order of choosing; null for an empty one.</summary>
    public static SpecialAbilityData?[] SpecialAbilitySlots(this Level level)
    {
        var count = Math.Min(level.StartData.MaxAvailableSpecialAbilities, GlobalsData.Get().PremiumSpecialAbilitiesCount);
        return [.. Enumerable.Range(0, count).Select(level.AvailableSpecialAbilities.Keys.ElementAtOrDefault)];
    }
}
