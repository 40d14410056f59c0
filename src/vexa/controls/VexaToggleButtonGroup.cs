namespace com.norvane.tools.vexa;

/// <summary>Binds toggles into a checklist of independent ones, or a toggle list of which at most one is down.</summary>
public class VexaToggleButtonGroup : Component
{
    public enum BehaviourEnum { Checklist, Togglelist }

    public BehaviourEnum Behaviour;

    /// <summary>The toggles are the active ones below the group; otherwise they are <see cref="Buttons"/>.</summary>
    public bool UseChildButtons = true;

    /// <summary>In a toggle list, the player may raise the toggle that is down.</summary>
    public bool DeselectionAllowed = true;

    public bool AutoSelectFirst;
    public VexaToggleButton[] Buttons = [];

    /// <summary>In a toggle list: the command of the toggle that changed.</summary>
    public readonly EventAction<string> OnSelectionChanged = new();

    /// <summary>In a checklist: every toggle's state by its command.</summary>
    public readonly EventAction<Dictionary<string, bool>> OnMultiSelectionChanged = new();

    VexaToggleButton[] _toggles = [];

    public bool InitDone { get; private set; }

    public (string? ActionCommand, VexaToggleButton? Button, bool Found) SelectedItem =>
        Array.Find(_toggles, toggle => toggle.IsDown) is { } down ? (down.ActionCommand, down, true) : default;

    public List<(string ActionCommand, VexaToggleButton Button)> SelectedItems =>
        [.. _toggles.Where(toggle => toggle.IsDown).Select(toggle => (toggle.ActionCommand, toggle))];

    public bool HasSelection => SelectedItem.Found;

    /// <summary>Collects the toggles; may run again when they have changed.</summary>
    public void Init()
    {
        InitDone = true;
        _toggles = [.. UseChildButtons ? Node.AllBelow<VexaToggleButton>() : Buttons];
        foreach (var toggle in _toggles)
            toggle.OnToggled.Add(Toggled);
        if (AutoSelectFirst)
            Select(0, fireEvents: false);
    }

    public VexaToggleButtonGroup Select(int index, bool fireEvents = true)
    {
        if (!InitDone)
            Init();
        return index >= 0 && index < _toggles.Length ? Select(_toggles[index], fireEvents) : this;
    }

    public VexaToggleButtonGroup Select(VexaToggleButton toggleButton, bool fireEvents = false)
    {
        if (Behaviour == BehaviourEnum.Togglelist)
            RaiseAllBut(toggleButton, fireEvents);
        toggleButton.Toggle(true, fireEvents);
        return this;
    }

    /// <summary>Selects without events; does nothing before the group has initialised.</summary>
    public VexaToggleButtonGroup Select(string actionCommand) => Find(actionCommand) is { } toggle ? Select(toggle) : this;

    /// <summary>Sets one toggle and raises all others. False for an unknown command, and for raising in a toggle list.</summary>
    public bool Toggle(string actionCommand, bool down, bool fireEvents = true)
    {
        if (Find(actionCommand) is not { } toggle || (!down && Behaviour == BehaviourEnum.Togglelist))
            return false;

        toggle.Toggle(down, fireEvents);
        ToggleAllBut(actionCommand, down: false, fireEvents);
        return true;
    }

    /// <summary>Sets the toggles of other commands that are down; with an empty command, every toggle.</summary>
    public VexaToggleButtonGroup ToggleAllBut(string? actionCommand, bool down, bool fireEvents)
    {
        foreach (var toggle in _toggles)
        {
            if (string.IsNullOrEmpty(actionCommand) || (toggle.ActionCommand != actionCommand && toggle.IsDown))
                toggle.Toggle(down, fireEvents);
        }
        return this;
    }

    public VexaToggleButtonGroup ToggleAll(bool down) => ToggleAllBut("", down, fireEvents: true);

    public VexaToggleButtonGroup EnableAllBut(bool enable, string? actionCommand)
    {
        foreach (var toggle in _toggles)
        {
            if (string.IsNullOrEmpty(actionCommand) || toggle.ActionCommand != actionCommand)
                toggle.SetEnabled(enable);
        }
        return this;
    }

    protected override void FirstFrameHook()
    {
        if (!InitDone)
            Init();
    }

    VexaToggleButton? Find(string actionCommand) => Array.Find(_toggles, toggle => toggle.ActionCommand == actionCommand);

    void RaiseAllBut(VexaToggleButton kept, bool fireEvents)
    {
        foreach (var toggle in _toggles)
        {
            if (toggle != kept && toggle.IsDown)
                toggle.Toggle(false, fireEvents);
        }
    }

    void Toggled(VexaToggleButton.ToggledArgs args)
    {
        if (Behaviour == BehaviourEnum.Checklist)
        {
            OnMultiSelectionChanged.Fire(_toggles
                .DistinctBy(toggle => toggle.ActionCommand)
                .ToDictionary(toggle => toggle.ActionCommand, toggle => toggle.IsDown));
            return;
        }

        if (args.Down)
            RaiseAllBut(args.Button, fireEvents: false);
        else if (!DeselectionAllowed)
            args.Button.Toggle(true, fireEvents: false);
        OnSelectionChanged.Fire(args.ActionCommand);
    }
}
