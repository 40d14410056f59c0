using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The platform's questions and notices.</summary>
static class PlatformDialogViews
{
    /// <summary>Its buttons carry the commands "answer0", "answer1" and so on.</summary>
    public static Node Question(NativeDialog dialog)
    {
        var answers = dialog.Buttons.Index().ToDictionary(entry => $"answer{entry.Index}", entry => entry.Item);
        var sheet = new PlatformSheet { OnClosed = command => answers[command].OnPressed?.Invoke() };
        // The loading screen would only peep out round the dialog's edges.
        var backdrop = KestrixHelper.GameState == GameController.GameStateEnum.Loading ? Backdrop.Solid : Backdrop.Dimmed;
        // As in the game's own popups, the refusal stands on the left.
        return Screen(sheet, backdrop,
            Dialog(null,
                Header(Heading().FontSize(30).Showing(dialog.Title)),
                Body().Showing(dialog.Message),
                Row([.. answers.Reverse().Select(answer => AnswerButton(answer.Key, answer.Value, isOnly: answers.Count == 1))])));
    }

    public static Node ShareNotice(string? picturePath) =>
        Screen(new PlatformSheet(), Backdrop.Dimmed,
            Dialog("platform/share/title",
                Body(picturePath == null ? "platform/share/text" : "platform/share/textAndPicture"),
                picturePath == null ? null : Card(Caption().Tinted(Palette.Accent).Showing(picturePath)),
                Row(PrimaryButton("common/ok", PlatformSheet.CloseCommand).With(new BackKey()))));

    /// <summary>A notice's one button is what the back key presses; a question with a choice must be answered.</summary>
    static VexaButton AnswerButton(string command, DialogButton answer, bool isOnly)
    {
        var button = answer.Role == DialogButtonRole.Positive ? PrimaryButton("", command) : Button("", command);
        button.SetText(answer.Label);
        return isOnly ? button.With(new BackKey()) : button;
    }
}
