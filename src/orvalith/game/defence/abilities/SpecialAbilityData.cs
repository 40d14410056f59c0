namespace com.norvane.games.veyrion;

/// <summary>Describes one of the powers that the player chooses before a level and fires during it.</summary>
public abstract class SpecialAbilityData
{
    public string Id = "";

    /// <summary>The text key of its name.</summary>
    public string DisplayName = "";

    /// <summary>The text key of its description.</summary>
    public string Description = "";

    public Sprite? Icon;
    public Color Color = Color.White;

    /// <summary>Seconds that it stays active.</summary>
    public float Duration = 1;

    /// <summary>Instant repair and the random bomb act only when this is set.</summary>
    public bool ActivateAtInit;

    public string HintTitleLoca = "";
    public string HintDescriptionLoca = "";

    public abstract SpecialAbility GetBlueprint();
}

/// <summary>The description of an ability that acts through a <typeparamref name="TAbility"/>.</summary>
public abstract class SpecialAbilityData<TAbility> : SpecialAbilityData where TAbility : SpecialAbility
{
    public TAbility Blueprint = null!;

    public override SpecialAbility GetBlueprint() => Blueprint;
}
