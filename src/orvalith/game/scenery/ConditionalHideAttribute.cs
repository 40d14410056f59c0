namespace com.norvane.games.veyrion;

/// <summary>Tells an editor that a field matters only while another one is set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalHideAttribute(string conditionalSourceField, bool hideInInspector = false) : Attribute
{
    public string ConditionalSourceField { get; } = conditionalSourceField;

    /// <summary>Whether the field is hidden, instead of only greyed out.</summary>
    public bool HideInInspector { get; } = hideInInspector;
}
