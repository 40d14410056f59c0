namespace com.norvane.games.veyrion;

/// <summary>Draws what a phone's system would draw, as modal sheets on a canvas above the game's own.</summary>
public sealed class PlatformPresenter : Component, IPlatformPresenter
{
    /// <summary>While a sheet is open, the back key belongs to it.</summary>
    public static bool IsShowing => OutsideServices.Current.Presenter is PlatformPresenter { Node.Children.Count: > 0 };

    public void ShowDialog(NativeDialog dialog) => Open(PlatformDialogViews.Question(dialog));

    public void ShowAchievements(string playerName, IReadOnlyList<PlatformAchievement> achievements) =>
        Open(PlatformListViews.Achievements(playerName, achievements));

    public void ShowLeaderboards(string playerName, IReadOnlyList<PlatformLeaderboard> leaderboards) =>
        Open(PlatformListViews.Leaderboards(playerName, leaderboards));

    public void ShowShareNotice(string? picturePath) => Open(PlatformDialogViews.ShareNotice(picturePath));

    public void ShowPlacard(float seconds, Action<bool> onClosed) => Open(PlacardView.Build(new(seconds, onClosed)));

    protected override void CreationHook()
    {
        var services = OutsideServices.Current;
        SceneSlots.Fill(this, value => services.Presenter = value);
    }

    void Open(Node sheet)
    {
        sheet.SetParent(Node);
        Audio.Play(Sounds.Popup);
    }
}
