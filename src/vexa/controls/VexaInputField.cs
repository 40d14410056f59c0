namespace com.norvane.tools.vexa;

/// <summary>A single-line text input that knows whether the player has edited it.</summary>
public class VexaInputField : Component
{
    /// <summary>Every change of the text, by the player or by code.</summary>
    public readonly EventAction<string> OnValueChanged = new();

    /// <summary>The player has changed the text since code last set it.</summary>
    public bool IsDirty { get; private set; }

    public string Text
    {
        get => Widget.Text;
        set
        {
            Widget.Text = value;
            IsDirty = false;
        }
    }

    InputFieldWidget Widget => field ??= Node.Get<InputFieldWidget>();

    VexaText? Placeholder => field ??= Widget.Placeholder?.Node.Find<VexaText>();

    public void SetText(string text, bool localize = false)
    {
        if (localize && LocalizationManager.Singleton is { } manager)
            manager.GetTextWhenLoaded(text).Then(translation => SetText(translation));
        else
            Text = text;
    }

    public void SetPlaceholder(string placeholder, bool localize = false)
    {
        if (localize)
            Placeholder?.SetLocaKey(placeholder);
        else
            Placeholder?.SetText(placeholder);
    }

    public void SetDirty(bool dirty) => IsDirty = dirty;

    /// <summary>Needs a <see cref="VexaDisabler"/> on the same node.</summary>
    public void SetDisabled(bool disable) => Node.Find<VexaDisabler>()?.SetDisabled(disable);

    protected override void FirstFrameHook() => Widget.OnValueChanged += text =>
    {
        IsDirty = true;
        OnValueChanged.Fire(text);
    };
}
