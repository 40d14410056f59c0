using System.Globalization;

namespace com.norvane.tools.vexa;

// The countdown that holds a popup's buttons back.
public partial class VexaPopup
{
    float _timer;
    int _shownSeconds;
    PromiseAction? _countdown;

    /// <summary>Holds back the buttons of the next popup with one, two or three of them.</summary>
    public VexaPopup WithTimer(float seconds)
    {
        _timer = seconds;
        return this;
    }

    protected override void FrameHook()
    {
        if (_timer <= 0)
            return;

        if ((int)(_timer + 1) != _shownSeconds)
            ShowSecondsLeft();
        _timer -= Clock.FrameTime;
    }

    void OfferButtons(VexaPanel content, VexaPanel buttons, VexaPanel timer)
    {
        timer.SetVisible(_timer > 0);
        buttons.SetVisible(_timer <= 0);
        if (_timer <= 0)
            return;

        ShowSecondsLeft();
        var countdown = _countdown = PromiseAction.WaitForSeconds(this, _timer);
        countdown.Then(() =>
        {
            // The countdown of a replaced popup must not release the buttons of its successor.
            if (countdown != _countdown)
                return;

            timer.Hide();
            buttons.Show();
            content.Node.Find<VexaLayoutBase>()?.RefreshNow = true;
        });
    }

    void ShowSecondsLeft()
    {
        _shownSeconds = (int)(_timer + 1);
        Write(SingleButtonTimerPanel, SingleButtonTimerText);
        Write(TwoButtonsTimerPanel, TwoButtonsTimerText);
        Write(ThreeButtonsTimerPanel, ThreeButtonsTimerText);

        void Write(VexaPanel panel, VexaText text)
        {
            if (panel.IsVisible)
                text.SetText(_shownSeconds.ToString(CultureInfo.InvariantCulture));
        }
    }
}
