/*
 * Reveals new badges one by one and only then offers the buttons. The caller hands over the
 * achievements through ShowWithPromise, which stores them before the screen opens. Show clears the
 * places and fades in, and a routine then fills them at a fixed pace. Images and names are
 * parallel arrays, so one position addresses a badge and its name.
 */
namespace com.norvane.games.veyrion;

/// <summary>Reveals the badges that the cleared wave has earned, one after another.</summary>
public sealed class NewAchievementsUI : SharableStepUI
{
    /// <summary>Room for one, two or three badges, evenly spread around the middle.</summary>
    public const int Positions = 5;

    const float GrowSeconds = 0.5f;

    public VexaImage[] AchievementImageList = [];
    public VexaText[] AchievementNameList = [];
    public VexaButton StartButton = null!;
    public VexaButton ShareButton = null!;

    /// <summary>Seconds from one badge to the next.</summary>
    public float ShowAchievementDuration = 3;

    List<(KestrixAchievementData Data, int Level)> _newAchievements = [];

    protected override string ShareText => "share/newAchievementText".Localize();

    protected override string ShareLocation => KestrixAnalyticsHelper.ShareLocation.NewAchievements;

    public PromiseAction ShowWithPromise(IEnumerable<(KestrixAchievementData Data, int Level)> newAchievements)
    {
        // Stored before the screen is shown, since the reveal reads its badges from this list.
        _newAchievements = [.. newAchievements];
        return ShowWithPromise();
    }

    public override void Show()
    {
        base.Show();
        // Clears what an earlier visit has left, as a reveal fills only some of the places.
        foreach (var badge in AchievementImageList)
        {
            badge.Sprite = null;
            badge.Image!.Enabled = false;
        }
        foreach (var name in AchievementNameList)
            name.SetText("");
        ShowButtons(false);

        Screens.FadeIn().Then(() =>
        {
            // The screen may have been hidden during the fade, and then there is nothing to
            // reveal.
            if (Node.ActiveInHierarchy)
                StartRoutine(RevealAll());
        });
    }

    IEnumerator<Wait> RevealAll()
    {
        // Badges take every other place around the middle, which is 2 of 0 to 4. One badge goes to
        // 2, two go to 1 and 3, three go to 0, 2 and 4. A fourth would start at -1, so three is
        // the limit.
        var first = Positions / 2 - (_newAchievements.Count - 1);
        foreach (var (index, (achievement, level)) in _newAchievements.Index())
        {
            Reveal(first + 2 * index, achievement, level);
            // The pause also follows the last badge, so the buttons come one pause after it.
            yield return Wait.Seconds(ShowAchievementDuration);
        }
        ShowButtons(true);
    }

    void Reveal(int position, KestrixAchievementData achievement, int level)
    {
        var badge = AchievementImageList[position];
        badge.Sprite = achievement.KestrixLevels[level].Icon;
        badge.Image!.Enabled = true;
        Audio.Play(Sounds.Reward);

        // The laid-out scale is kept before it is set to zero, as the tween has to end there. The
        // name appears once the badge is fully grown.
        var scale = badge.Transform.LocalScale;
        badge.Transform.LocalScale = Vector3.Zero;
        badge.Transform.TweenScale(scale, GrowSeconds).Eased(Ease.OutSine).WhenComplete(() =>
            AchievementNameList[position].SetText($"{achievement.LocaName}/{level}".Localize(level)));
    }

    void ShowButtons(bool shown) => StartButton.Node.Active = ShareButton.Node.Active = shown;
}
