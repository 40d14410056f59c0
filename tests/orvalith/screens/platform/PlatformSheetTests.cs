/*
 * Drives the dialogs, the rewarded placard, the share message and the startup notices of the
 * platform layer through a scripted host. A test raises a sheet, steps the host so that it
 * appears, answers by click or key, and then checks the result together with what is still
 * showing. ShownTexts and Pointer are built afresh on each use, so they reflect the current
 * screen.
 */
namespace com.norvane.games.veyrion.tests;

public class PlatformSheetTests : ServicesTest
{
    ScriptedPlayer Pointer => new(Host);

    static IEnumerable<string> ShownTexts => Scenes.All<TextWidget>().Select(text => text.Text);

    [Fact]
    public void A_question_ignores_the_back_key_and_takes_one_answer()
    {
        List<string> answers = [];
        DialogButton Answer(string label) => new(label, OnPressed: () => answers.Add(label));
        new NativeDialog("Title", "Well?", Answer("Yes"), Answer("No")).Show();
        Host.StepSeconds(1);
        Host.Strike(Key.Escape);
        Assert.True(PlatformPresenter.IsShowing);

        var no = Pointer.ClickableButtons.Single(button => button.Text!.Text == "No");
        // The second click comes before any frame has passed, so the dialog can't have been taken
        // away in between. Only one "No" may be recorded.
        no.Button.Click();
        no.Button.Click();
        Host.Step();

        Assert.Equal(["No"], answers);
        Assert.False(PlatformPresenter.IsShowing);
    }

    /// <summary>
    /// At 4 seconds the sole button is the skip command and the result is Skipped; at 5.2 it is
    /// continue and Finished.
    /// </summary>
    [Theory]
    [InlineData(4, PlacardSheet.SkipCommand, AdsResult.Skipped)]
    [InlineData(5.2f, PlacardSheet.ContinueCommand, AdsResult.Finished)]
    public void The_placard_counts_as_watched_after_five_seconds(float seconds, string command, AdsResult expected)
    {
        // The stored answer has to be in place before Init runs.
        StoredItems.AdsConsent.Value = AdsManager.Refused;
        Await(AdsManager.Singleton.Init());
        var shown = AdsManager.Singleton.ShowRewardedAds();
        Host.StepSeconds(seconds);
        Assert.Equal([command], Pointer.ClickableButtons.Select(button => button.ActionCommand));

        Pointer.Click(command);
        Await(shown.DiscardResult());

        Assert.Equal(expected, shown.Result);
    }

    [Fact]
    public void Sharing_copies_the_message_with_the_player_number_and_says_where_the_picture_went()
    {
        var shared = KestrixHelper.Share("Wave 9!", new(4, 4));
        Await(shared);

        Assert.Null(shared.Error);
        Assert.Contains("Wave 9!", Host.Clipboard);
        Assert.Contains(Player.ZELKNumberHived, Host.Clipboard);
        // Assert.Single hands back the path of the one PNG, and that whole path must be the text
        // of some widget, not just a part of one.
        Assert.Contains(Assert.Single(Directory.GetFiles(Host.PicturesFolder, "*.png", SearchOption.AllDirectories)), ShownTexts);
    }

    [Fact]
    public void The_host_s_notices_wait_for_the_menu_and_come_one_at_a_time()
    {
        Host.Notices.Enqueue(new(NoticeKind.SaveDamaged, "/kept/save.db"));
        Host.Notices.Enqueue(new(NoticeKind.SettingsBroken, "/kept/settings.json"));
        Host.Step(5);
        Assert.False(PlatformPresenter.IsShowing);

        GameController.Singleton.MusicVolumeItem = StoredItems.MusicVolume;
        GameController.Singleton.SetState(GameController.GameStateEnum.Menu);
        // The notices must appear in the order they were queued. Escape closes the first, and
        // three frames later exactly one text may name a kept path, the next one.
        foreach (var path in new[] { "/kept/save.db", "/kept/settings.json" })
        {
            Host.Step(3);
            Assert.EndsWith(path, Assert.Single(ShownTexts, text => text.Contains("/kept/")));
            Host.Strike(Key.Escape);
        }
        Host.Step(3);

        Assert.False(PlatformPresenter.IsShowing);
    }
}
