/*
 * Holds the popup's widgets and turns a tap on one of its buttons into the result of a promise.
 * WireButtons binds the buttons from the first-frame hook. At a tap, OnTap hides the popup and
 * then runs the answer: Confirm, Decide, Choose or Enter empties the slot of its kind and resolves
 * the promise taken from it. ApplyFonts runs right after the wiring, so a font field changed later
 * has no effect on its own.
 */
namespace com.norvane.tools.vexa;

// What the popup is made of, and how its buttons answer.
public partial class VexaPopup
{
    /// <summary>
    /// A font left null keeps its texts as they are, because ApplyFont returns early.
    /// </summary>
    public VexaFontDefinition? HeaderFont;
    public VexaFontDefinition? MessageFont;
    public VexaFontDefinition? ButtonFont;

    public VexaPanel HeaderPanel = null!;
    public VexaText HeaderLabel = null!;

    public VexaPanel NoButtonPanel = null!;
    public VexaText NoButtonsLabel = null!;

    public VexaPanel SingleButtonPanel = null!;
    public VexaPanel SingleButtonBottomPanel = null!;
    public VexaPanel SingleButtonTimerPanel = null!;
    public VexaText SingleButtonsLabel = null!;
    public VexaText SingleButtonTimerText = null!;
    public VexaButton ConfirmButton = null!;

    public VexaPanel TwoButtonsPanel = null!;
    public VexaPanel TwoButtonsBottomPanel = null!;
    public VexaPanel TwoButtonsTimerPanel = null!;
    public VexaText TwoButtonsLabel = null!;
    public VexaText TwoButtonsTimerText = null!;
    public VexaButton OkButton = null!;
    public VexaButton CancelButton = null!;

    public VexaPanel ThreeButtonsPanel = null!;
    public VexaPanel ThreeButtonsBottomPanel = null!;
    public VexaPanel ThreeButtonsTimerPanel = null!;
    public VexaText ThreeButtonsLabel = null!;
    public VexaText ThreeButtonsTimerText = null!;
    public VexaButton Options0Button = null!;
    public VexaButton Options1Button = null!;
    public VexaButton Options2Button = null!;

    public VexaPanel DialogPanel = null!;
    public VexaText DialogLabel = null!;
    public VexaInputField DialogInputField = null!;
    public VexaButton DialogOkButton = null!;
    public VexaButton DialogCancelButton = null!;

    // Each promise leaves its slot before it resolves, because its continuation may show the next popup of the same kind.
    void WireButtons()
    {
        OnTap(ConfirmButton, Confirm);
        OnTap(OkButton, () => Decide(true));
        OnTap(CancelButton, () => Decide(false));
        OnTap(Options0Button, () => Choose(0));
        OnTap(Options1Button, () => Choose(1));
        OnTap(Options2Button, () => Choose(2));
        // The lambda reads the field at the tap, not when it is wired; null is kept for
        // cancelling.
        OnTap(DialogOkButton, () => Enter(DialogInputField.Text));
        OnTap(DialogCancelButton, () => Enter(null));
    }

    /// <summary>
    /// Hides before answering: the answer may run a continuation that shows the next popup, and a
    /// later HidePopup would close that one and clear its header and timer.
    /// </summary>
    void OnTap(VexaButton button, Action answer) => button.OnClicked.Add(_ =>
    {
        HidePopup();
        answer();
    });

    /// <summary>
    /// A null slot means that this kind has already been answered, so a second tap resolves
    /// nothing.
    /// </summary>
    void Confirm()
    {
        (var promise, ConfirmedPromise) = (ConfirmedPromise, null);
        promise?.Resolve();
    }

    void Decide(bool ok)
    {
        (var promise, OkCancelPromise) = (OkCancelPromise, null);
        promise?.Resolve(ok);
    }

    /// <summary>
    /// The option is the button's position, 0 to 2, in the order of the labels given to ShowPopup.
    /// </summary>
    void Choose(int option)
    {
        (var promise, OptionsPromise) = (OptionsPromise, null);
        promise?.Resolve(option);
    }

    void Enter(string? text)
    {
        (var promise, DialogPromise) = (DialogPromise, null);
        promise?.Resolve(text);
    }

    void ApplyFonts()
    {
        ApplyFont(MessageFont, NoButtonsLabel, SingleButtonsLabel, TwoButtonsLabel, ThreeButtonsLabel);
        ApplyFont(HeaderFont, HeaderLabel);
        ApplyFont(ButtonFont, SingleButtonTimerText, TwoButtonsTimerText, ThreeButtonsTimerText);
        ApplyFont(ButtonFont, ConfirmButton.VexaText, OkButton.VexaText, CancelButton.VexaText);
        ApplyFont(ButtonFont, Options0Button.VexaText, Options1Button.VexaText, Options2Button.VexaText);
        ApplyFont(ButtonFont, DialogOkButton.VexaText, DialogCancelButton.VexaText);
    }

    /// <summary>
    /// Null entries are skipped, since a button's VexaText may be missing.
    /// </summary>
    static void ApplyFont(VexaFontDefinition? font, params ReadOnlySpan<VexaText?> texts)
    {
        if (font == null)
            return;

        foreach (var text in texts)
            text?.SetFont(font);
    }
}
