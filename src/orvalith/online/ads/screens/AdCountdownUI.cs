namespace com.norvane.games.veyrion;

/// <summary>A screen that counts the seconds down to an advertisement.</summary>
public abstract class AdCountdownUI : VexaBaseUIController
{
    public VexaText CountdownText = null!;

    // Tells the current countdown from one that was stopped or replaced while it waited.
    int _countdownNumber;

    public void StartCountdown() => StartRoutine(CountDown(++_countdownNumber));

    /// <summary>No advertisement follows, and the screen stays open.</summary>
    public void StopCountdown() => _countdownNumber++;

    public abstract void ShowAd();

    IEnumerator<Wait> CountDown(int number)
    {
        for (var left = GlobalsData.Get().AdvertisingCooldown; left > 0 && number == _countdownNumber; left--)
        {
            CountdownText.SetText($"{left}");
            yield return Wait.Seconds(1);
        }
        if (number == _countdownNumber)
            ShowAd();
    }
}
