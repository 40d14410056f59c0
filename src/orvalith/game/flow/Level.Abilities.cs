namespace com.norvane.games.veyrion;

// The match's stock of special abilities, and the one that is running. Whether an ability may be started is decided here.
public sealed partial class Level
{
    /// <summary>The activations left of each ability that was taken into this match. None is ever below 0.</summary>
    public Dictionary<SpecialAbilityData, int> AvailableSpecialAbilities { get; private set; } = [];

    public SpecialAbility? ActiveSpecialAbility { get; private set; }
    public EventAction<SpecialAbilityData> OnSpecialAbilityActivated { get; } = new();
    public EventAction OnSpecialAbilityDeactivated { get; } = new();

    /// <summary>An ability was given or given back, so that its button can appear at once, even in the middle of a wave.</summary>
    public EventAction OnSpecialAbilityStockChanged { get; } = new();

    public bool AnySpecialAbilitiesOnStock => CountOnStock() > 0;
    public bool AllSpecialAbilitiesOnStock => CountOnStock() == AvailableSpecialAbilities.Count;
    public bool HasActiveSpecialAbilities => ActiveSpecialAbility != null;
    public bool AnySpecialAbilitiesActivatable => AnySpecialAbilitiesOnStock && !HasActiveSpecialAbilities;

    public bool IsSpecialAbilityAvailable() => AvailableSpecialAbilities.Count > 0;

    public bool IsSpecialAbilityAvailable(SpecialAbilityData data) => AvailableSpecialAbilities.ContainsKey(data);

    public bool IsSpecialAbilityActivatable() => AnySpecialAbilitiesOnStock;

    public bool IsSpecialAbilityActivatable(SpecialAbilityData data) => IsSpecialAbilityActivatable(data, isTutorial: false);

    /// <summary>
    /// Whether an ability may be started now. The tutorial's picker offers each ability of the stock, one that is used up
    /// too: the lesson lends it, and takes nothing from the stock for it.
    /// </summary>
    public bool IsSpecialAbilityActivatable(SpecialAbilityData data, bool isTutorial) => isTutorial
        ? IsSpecialAbilityAvailable(data)
        : AvailableSpecialAbilities.GetValueOrDefault(data) > 0 && !HasActiveSpecialAbilities;

    public void SetAvailableSpecialAbilities(IEnumerable<SpecialAbilityData> abilities)
    {
        AvailableSpecialAbilities = abilities.ToDictionary(ability => ability, _ => 1);
        GameController.Analytics.SpecialAbilitiesChosen([.. AvailableSpecialAbilities.Keys]);
    }

    /// <summary>Sets the stock of an ability, whatever it was.</summary>
    public void AddSpecialAbility(SpecialAbilityData data, int number)
    {
        AvailableSpecialAbilities[data] = Math.Max(number, 0);
        OnSpecialAbilityStockChanged.Fire();
    }

    /// <summary>Gives back up to so many of the abilities that are used up, and returns them.</summary>
    public List<SpecialAbilityData> RestorerandomSpecialAbilities(int count)
    {
        var depleted = AvailableSpecialAbilities.Where(stock => stock.Value == 0).Select(stock => stock.Key).ToList();
        List<SpecialAbilityData> restored = [];
        while (restored.Count < count && depleted.Count > 0)
        {
            // The last one of several is never drawn: it comes back when it is the only one left.
            var ability = depleted[RandomSource.Range(0, depleted.Count - 1)];
            depleted.Remove(ability);
            AddSpecialAbility(ability, 1);
            restored.Add(ability);
            GameController.Analytics.SpecialAbilityRestored();
        }
        return restored;
    }

    /// <summary>Starts an ability of the stock. The promise resolves when it has run out.</summary>
    public PromiseAction ActivateSpecialAbility(SpecialAbilityData data, bool isTutorial)
    {
        if (HasActiveSpecialAbilities)
            return PromiseAction.Rejected(new("Already active special abilities"));

        // A used-up ability that the tutorial lends stays used up, so that a restore finds it.
        AvailableSpecialAbilities[data] = Math.Max(AvailableSpecialAbilities[data] - 1, 0);
        if (!isTutorial)
        {
            Statistics.SpecialAbilitesActivated++;
            GameController.Analytics.SpecialAbilityActivated(data);
        }

        var ability = data.GetBlueprint().Instantiate(Node);
        ActiveSpecialAbility = ability;
        OnSpecialAbilityActivated.Fire(data);
        return ability.Init(data, this);
    }

    public void DestroySpecialAbility(SpecialAbility instance)
    {
        if (instance == ActiveSpecialAbility)
            ActiveSpecialAbility = null;
        instance.Node.Destroy();
        if (!HasActiveSpecialAbilities)
            OnSpecialAbilityDeactivated.Fire();
        Log.Info($"Special Ability destroyed: {instance.Data.Id}");
    }

    void DropActiveSpecialAbility()
    {
        ActiveSpecialAbility?.Node.Destroy();
        ActiveSpecialAbility = null;
    }

    int CountOnStock()
    {
        var onStock = 0;
        foreach (var (_, count) in AvailableSpecialAbilities)
            onStock += count > 0 ? 1 : 0;
        return onStock;
    }
}
