namespace com.norvane.games.veyrion;

/// <summary>Lets the control on its node light up under the pointer, flash when pressed, and fade while it is disabled.</summary>
sealed class ControlFeedback : Component, IHoverListener, IPressListener
{
    const float HoverLight = 0.55f;
    const float LightPerSecond = 7;
    const float DisabledAlpha = 0.42f;

    /// <summary>Shown as far as the control is lit.</summary>
    public CanvasGroup? Highlight;

    /// <summary>How much larger it is when fully lit: for controls without a face to light up.</summary>
    public float Growth;

    ControlWidget _control = null!;
    CanvasGroup _group = null!;
    float _light;
    bool _wasUsable = true;

    // A framework button plays the sounds that it was given itself.
    bool IsSilent => Node.Find<VexaButton>() == null;

    public void PointerEntered(Pointer pointer) => Audio.Play(IsSilent && _control.IsUsable ? Sounds.ButtonHover : null);

    public void PointerExited(Pointer pointer) { }

    public void PointerDown(Pointer pointer) =>
        Audio.Play(!_control.IsUsable ? Sounds.ButtonDenied : IsSilent ? Sounds.ButtonToggle : null);

    public void PointerUp(Pointer pointer) { }

    protected override void CreationHook() => (_control, _group) = (Node.Get<ControlWidget>(), Node.GetOrAdd<CanvasGroup>());

    protected override void DisableHook() => Light(0);

    protected override void AfterUpdateHook()
    {
        var usable = _control.IsUsable;
        if (usable != _wasUsable)
            (_group.Alpha, _wasUsable) = (usable ? 1 : DisabledAlpha, usable);

        var typing = _control is InputFieldWidget && PointerEvents.Selected == Node;
        var wanted = !usable ? 0 : _control.IsPressed ? 1 : _control.IsHovered || typing ? HoverLight : 0;
        var step = _control.IsPressed ? 1 : LightPerSecond * Clock.FrameTime;
        Light(Math.Clamp(wanted, _light - step, _light + step));
    }

    void Light(float light)
    {
        Transform.LocalScale *= (1 + Growth * light) / (1 + Growth * _light);
        Highlight?.Alpha = light;
        _light = light;
    }
}
