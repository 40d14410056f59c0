/*
 * Checks which game events leave as WritePlayerEvent requests. An event is raised, Host.Step lets
 * the game run a few steps so that it can go out, and the recorded requests are compared in order.
 */
namespace com.norvane.games.veyrion.tests;

public class AnalyticsTests : ServicesTest
{
    /// <summary>
    /// Level 0 sends nothing and level 1 only the end of the game. Level 2 adds one event for each
    /// of the two chosen abilities and one for their number, while the development editor silences
    /// even level 2.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(1, false, "GameOVer")]
    [InlineData(2, false, "SpecialAbilityChosen", "SpecialAbilityChosen", "NumberSpecialAbilitiesChosen", "GameOVer")]
    public void The_send_level_decides_which_events_reach_the_backend(int sendLevel, bool inEditor, params string[] expected)
    {
        (KestrixHelper.TitleData.SendEvents, Host.IsDevelopmentEditor) = (sendLevel, inEditor);

        GameController.Analytics.SpecialAbilitiesChosen(Globals.LevelStartDatas[0].SpecialAbilities[..2]);
        GameController.Analytics.GameOver(new() { StartData = Globals.LevelStartDatas[0] });
        Host.Step(3);

        Assert.Equal(expected, Wire.Sent("WritePlayerEvent").Select(sent => (string?)sent["EventName"]));
        Assert.All(Wire.Sent("WritePlayerEvent"), sent => Assert.False((bool)sent["Body"]!["premium"]!));
    }

    [Fact]
    public void The_scene_has_advertisements_reported()
    {
        KestrixHelper.TitleData.SendEvents = 1;

        AdsManager.Singleton.OnRewardedAdFinished.Fire(AdsManager.AdProvider.EngineAds);
        Host.Step(3);

        Assert.Equal("EngineAds", (string?)Assert.Single(Wire.Sent("WritePlayerEvent"))["Body"]!["adProvider"]);
    }
}
