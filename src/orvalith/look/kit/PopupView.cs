using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The message box: one dialog that holds a content for each kind of popup, of which one shows at a time.</summary>
static class PopupView
{
    public static Node Build(VexaPopup popup)
    {
        var screen = Screen(popup, Backdrop.Dimmed,
            Dialog(null,
                popup.HeaderPanel = Header(popup.HeaderLabel = Heading().FontSize(30)).Hidden(),
                popup.NoButtonPanel = Content(popup.NoButtonsLabel = Message()),
                popup.SingleButtonPanel = Content(
                    popup.SingleButtonsLabel = Message(),
                    popup.SingleButtonTimerPanel = Countdown(popup.SingleButtonTimerText = Number()),
                    popup.SingleButtonBottomPanel = Row(popup.ConfirmButton = PrimaryButton("", "confirm").With(new BackKey()))),
                popup.TwoButtonsPanel = Content(
                    popup.TwoButtonsLabel = Message(),
                    popup.TwoButtonsTimerPanel = Countdown(popup.TwoButtonsTimerText = Number()),
                    popup.TwoButtonsBottomPanel = Row(
                        popup.CancelButton = Button("", "cancel").With(new BackKey()).Flex(),
                        popup.OkButton = PrimaryButton("", "ok").Flex())),
                popup.ThreeButtonsPanel = Content(
                    popup.ThreeButtonsLabel = Message(),
                    popup.ThreeButtonsTimerPanel = Countdown(popup.ThreeButtonsTimerText = Number()),
                    popup.ThreeButtonsBottomPanel = Row(
                        popup.Options0Button = Button("", "option0").Flex(),
                        popup.Options1Button = Button("", "option1").Flex(),
                        // The last option is the way out, as "Cancel" where the player chooses a profile.
                        popup.Options2Button = Button("", "option2").With(new BackKey()).Flex())),
                popup.DialogPanel = Content(
                    popup.DialogLabel = Message(),
                    popup.DialogInputField = InputField(),
                    Row(
                        popup.DialogCancelButton = Button("", "cancel").With(new BackKey()).Flex(),
                        popup.DialogOkButton = PrimaryButton("", "ok").Flex()))),
            ClickGuard());

        var field = popup.DialogInputField.Node.Get<InputFieldWidget>();
        field.OnSubmit += popup.DialogOkButton.Button.Click;
        popup.OnShown.Add(() =>
        {
            Audio.Play(Sounds.Popup);
            PointerEvents.Selected = field.Node;
        });
        return screen;
    }

    static VexaPanel Content(params ReadOnlySpan<Child> children) => Column(children).Spacing(Space.Wide).Hidden();

    static VexaText Message() => Body().FontSize(24).MinHeight(56);

    // As high as the buttons that it stands in for, so that the dialog does not jump when they come.
    static VexaPanel Countdown(VexaText seconds) =>
        Row(Icon("clock", 28).Tinted(Palette.Accent), seconds).Spacing(Space.Tight).Height(ButtonHeight);
}
