using com.norvane.platform;

namespace com.norvane.testing;

/// <summary>Draws nothing, and keeps what the platform asked to show so that a test can read and answer it.</summary>
public sealed class RecordingPresenter : IPlatformPresenter
{
    public Queue<NativeDialog> Dialogs { get; } = [];

    /// <summary>Closes an open placard; true for one that was watched to the end.</summary>
    public Queue<Action<bool>> Placards { get; } = [];

    public IReadOnlyList<PlatformAchievement> Achievements { get; private set; } = [];
    public IReadOnlyList<PlatformLeaderboard> Leaderboards { get; private set; } = [];
    public List<string?> SharedPictures { get; } = [];

    public void ShowDialog(NativeDialog dialog) => Dialogs.Enqueue(dialog);

    public void ShowAchievements(string playerName, IReadOnlyList<PlatformAchievement> achievements) =>
        Achievements = achievements;

    public void ShowLeaderboards(string playerName, IReadOnlyList<PlatformLeaderboard> leaderboards) =>
        Leaderboards = leaderboards;

    public void ShowShareNotice(string? picturePath) => SharedPictures.Add(picturePath);

    public void ShowPlacard(float seconds, Action<bool> onClosed) => Placards.Enqueue(onClosed);
}
