namespace com.norvane.tools.toolkit;

/// <summary>One setting, placed below the <see cref="AppConfig"/>.</summary>
public abstract class AppConfigEntry : Component
{
    /// <summary>Fired with the id after every write.</summary>
    public readonly EventAction<string> OnChanged = new();

    public string Id = "";

    public virtual ValueContainer ToValueContainer() => new() { Id = Id };

    public virtual void FromValueContainer(ValueContainer container) => Id = container.Id;

    public abstract void LoadDefaultValue();

    public abstract void FireValueChanged();
}
