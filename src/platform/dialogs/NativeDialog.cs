namespace com.norvane.platform;

/// <summary>A question that the system puts to the player. Its texts are already translated.</summary>
public sealed record NativeDialog(string Title, string Message, params DialogButton[] Buttons)
{
    /// <summary>Where nothing draws dialogs, the last button answers at once: put the refusal last.</summary>
    public void Show()
    {
        if (OutsideServices.Current.Presenter is { } presenter)
            presenter.ShowDialog(this);
        else if (Buttons is [.., { OnPressed: { } decline }])
            MainThread.Post(decline);
    }
}

public sealed record DialogButton(string Label, DialogButtonRole Role = DialogButtonRole.Positive, Action? OnPressed = null);

public enum DialogButtonRole { Positive, Negative, Destructive }
