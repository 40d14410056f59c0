/*
 * Shows one of five content panels at a time and hands the player's answer back through a promise.
 * Each kind with buttons has its own slot: a show rejects the promise still in it, stores a new
 * one, activates the node, swaps the panel and writes the texts. The button handlers later hide
 * the popup, empty the slot and resolve. WithTimer must be called before the show, which reads
 * _timer in OfferButtons.
 */
namespace com.norvane.tools.vexa;

/// <summary>The scene's one modal message box. Its texts are passed in already translated.</summary>
public partial class VexaPopup : VexaBaseUIController
{
    const string PopupReplaced = "Popup already open";
    const string DialogReplaced = "Dialog already open";

    /// <summary>
    /// Null until CreationHook has run, despite its non-nullable type.
    /// </summary>
    public static VexaPopup Singleton { get; private set; } = null!;

    /// <summary>
    /// Each slot starts with a pending promise, which the first show of its kind rejects, and is
    /// null from an answer until the next show.
    /// </summary>
    public PromiseAction<string?>? DialogPromise { get; private set; } = new();
    public PromiseAction<int>? OptionsPromise { get; private set; } = new();
    public PromiseAction<bool>? OkCancelPromise { get; private set; } = new();
    public PromiseAction? ConfirmedPromise { get; private set; } = new();

    /// <summary>A message without buttons; it stays until <see cref="HidePopup"/> or the next show.</summary>
    public VexaPopup ShowPopup(string message)
    {
        Node.Active = true;
        ShowContent(NoButtonPanel, NoButtonsLabel, message);
        return this;
    }

    public PromiseAction ShowPopup(string message, string confirmButtonLabel)
    {
        ConfirmedPromise?.Reject(new(PopupReplaced));
        // The local is returned because Show fires OnShown, whose listeners could already replace
        // the property.
        var promise = ConfirmedPromise = new();
        Show();
        ShowContent(SingleButtonPanel, SingleButtonsLabel, message);
        ConfirmButton.SetText(confirmButtonLabel);
        // With _timer at 2.5 the timer panel opens with (int)(2.5 + 1) = 3 and the buttons wait;
        // at 0 they appear at once.
        OfferButtons(SingleButtonPanel, SingleButtonBottomPanel, SingleButtonTimerPanel);
        return promise;
    }

    /// <summary>Resolves with true for the first button and false for the second.</summary>
    public PromiseAction<bool> ShowPopup(string message, string okButtonLabel, string cancelButtonLabel)
    {
        OkCancelPromise?.Reject(new(PopupReplaced));
        var promise = OkCancelPromise = new();
        Show();
        ShowContent(TwoButtonsPanel, TwoButtonsLabel, message);
        OkButton.SetText(okButtonLabel);
        CancelButton.SetText(cancelButtonLabel);
        OfferButtons(TwoButtonsPanel, TwoButtonsBottomPanel, TwoButtonsTimerPanel);
        return promise;
    }

    /// <summary>Resolves with the index of the chosen option.</summary>
    public PromiseAction<int> ShowPopup(string message, string option0, string option1, string option2)
    {
        OptionsPromise?.Reject(new(PopupReplaced));
        var promise = OptionsPromise = new();
        Show();
        ShowContent(ThreeButtonsPanel, ThreeButtonsLabel, message);
        Options0Button.SetText(option0);
        Options1Button.SetText(option1);
        Options2Button.SetText(option2);
        OfferButtons(ThreeButtonsPanel, ThreeButtonsBottomPanel, ThreeButtonsTimerPanel);
        return promise;
    }

    /// <summary>Resolves with the typed text, or with null when cancelled.</summary>
    public PromiseAction<string?> ShowInputDialog(
        string label, string okButtonLabel, string cancelButtonLabel, string startValue = "", string placeHolderText = "")
    {
        DialogPromise?.Reject(new(DialogReplaced));
        var promise = DialogPromise = new();
        Show();
        ShowContent(DialogPanel, DialogLabel, label);
        DialogOkButton.SetText(okButtonLabel);
        DialogCancelButton.SetText(cancelButtonLabel);
        DialogInputField.SetText(startValue);
        DialogInputField.SetPlaceholder(placeHolderText);
        return promise;
    }

    /// <summary>Adds a title, before or after the show that it belongs to.</summary>
    public VexaPopup WithHeader(string title)
    {
        HeaderPanel.Show();
        HeaderLabel.SetText(title);
        Node.MoveToLastSibling();
        return this;
    }

    /// <summary>
    /// Settles no promise by itself; OnTap resolves after calling it. Clearing _timer keeps
    /// leftover seconds from holding back the next popup. OnHidden does not fire, since Hide is
    /// bypassed.
    /// </summary>
    public void HidePopup()
    {
        HeaderPanel.Hide();
        _timer = 0;
        Node.Active = false;
    }

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    /// <summary>
    /// The base hook is not called, so this popup's buttons do not raise OnButtonClicked and
    /// HideAtStart has no effect.
    /// </summary>
    protected override void FirstFrameHook()
    {
        WireButtons();
        ApplyFonts();
        Node.Active = false;
    }

    /// <summary>
    /// Hiding all five first makes the swap independent of what was open. HeaderPanel is not among
    /// them, so a title set before the show survives.
    /// </summary>
    void ShowContent(VexaPanel content, VexaText label, string message)
    {
        VexaPanel?[] contents = [NoButtonPanel, SingleButtonPanel, TwoButtonsPanel, ThreeButtonsPanel, DialogPanel];
        foreach (var panel in contents)
            panel?.Hide();
        label.SetText(message);
        content.Show();
        Node.MoveToLastSibling();
    }
}
