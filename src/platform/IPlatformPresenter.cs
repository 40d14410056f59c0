namespace com.norvane.platform;

/// <summary>Draws what a phone's system would draw over the game. Each of these is a modal sheet inside the window.</summary>
public interface IPlatformPresenter
{
    /// <summary>Closes when a button is pressed, and then runs that button's action.</summary>
    void ShowDialog(NativeDialog dialog);

    void ShowAchievements(string playerName, IReadOnlyList<PlatformAchievement> achievements);

    void ShowLeaderboards(string playerName, IReadOnlyList<PlatformLeaderboard> leaderboards);

    /// <summary>Says that the text is on the clipboard, and where the picture went if there was one.</summary>
    void ShowShareNotice(string? picturePath);

    /// <summary>
    /// Shows the placard that stands in for an advertisement, with a bar that fills over <paramref name="seconds"/>.
    /// <paramref name="onClosed"/> learns whether the bar was full by then.
    /// </summary>
    void ShowPlacard(float seconds, Action<bool> onClosed);
}
