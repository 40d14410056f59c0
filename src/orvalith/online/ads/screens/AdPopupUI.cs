/*
 * Opens a popup, starts the inherited countdown and hands the caller a promise, which ShowAd
 * answers with false when the time runs out; no advertisement is played here.
 */
namespace com.norvane.games.veyrion;

/// <summary>A countdown popup that answers false when its time is up.</summary>
public sealed class AdPopupUI : AdCountdownUI
{
    PromiseAction<bool>? _popupPromise;

    public static AdPopupUI Singleton { get; private set; } = null!;

    public PromiseAction<bool> ShowPopup()
    {
        Show();
        // A caller still waiting on an earlier popup is answered before its promise is replaced.
        _popupPromise?.Resolve(false);
        var popup = _popupPromise = new();
        StartCountdown();
        return popup;
    }

    public override void ShowAd()
    {
        Hide();
        _popupPromise?.Resolve(false);
    }

    protected override void CreationHook()
    {
        base.CreationHook();
        SceneSlots.Fill(this, value => Singleton = value);
    }
}
