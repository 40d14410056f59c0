/*
 * Checks what the outside services remember and hand back: the device id, the player's sign-in and
 * the outcome of sharing. Several instances built over one save stand for restarts of the game, so
 * what they agree on has to come from that save. Sharing answers through a callback, which is why
 * its tests step a frame before they look at the result.
 */
namespace com.norvane.platform.tests;

public sealed class OutsideServicesTests : EngineTest
{
    [Fact]
    public void The_device_id_is_drawn_once_for_each_save_and_the_user_is_signed_in_until_they_sign_out()
    {
        using var otherSave = SaveFile.InMemory();
        var first = OutsideServices.ForThisGame();
        string playerId = first.SignIn.Player!.Id;
        // Has to reach the save, since restarted, which is built later, must begin with no player.
        first.SignIn.SignOut();

        Host.UserName = "Renamed";
        var restarted = OutsideServices.ForThisGame();
        // Shares the user name with restarted but not the save, so the ids that differ cannot come
        // from the name.
        var elsewhere = new OutsideServices(otherSave, new(), Host.UserName);

        Assert.Equal(first.DeviceId, restarted.DeviceId);
        Assert.NotEqual(first.DeviceId, elsewhere.DeviceId);
        Assert.Null(restarted.SignIn.Player);
        Assert.NotEqual(playerId, elsewhere.SignIn.Player!.Id);
        restarted.SignIn.SignIn();
        Assert.Equal(
            (playerId, "Renamed"), (restarted.SignIn.Player!.Id, OutsideServices.ForThisGame().SignIn.Player!.DisplayName));
    }

    [Fact]
    public void Where_nobody_is_signed_in_at_first_a_sign_in_outlives_a_restart()
    {
        Assert.Null(new LocalSignIn(Host.Save, "Ada", new(), signedInAtFirst: false).Player);

        // This instance is dropped at once, so the next one can learn of the sign-in only through
        // the save.
        new LocalSignIn(Host.Save, "Ada", new(), signedInAtFirst: false).SignIn();

        Assert.Equal("Ada", new LocalSignIn(Host.Save, "Ada", new(), signedInAtFirst: false).Player?.DisplayName);
    }

    /// <summary>
    /// A name is cut at 25 characters and then loses a space at its end: 24 letters, a space and
    /// "yz" come out as the 24 letters. One that is too short, such as "pi", gets "Player" in
    /// front.
    /// </summary>
    [Theory]
    [InlineData("", "Player")]
    [InlineData("pi", "Player pi")]
    [InlineData("a-name-that-is-far-too-long-for-the-backend", "a-name-that-is-far-too-lo")]
    [InlineData("abcdefghijklmnopqrstuvwx yz", "abcdefghijklmnopqrstuvwx")]
    [InlineData("  Zoë \t\n Ångström\u0007 ", "Zoë Ångström")]
    [InlineData("Jo\u0301zef O'Brien-Łukasz", "Józef O'Brien-Łukasz")]
    [InlineData("Ἀλέξανδρος Ada", "Ada")]
    [InlineData("ada😀🚀", "ada")]
    [InlineData("<b>x</b>", "bxb")]
    public void The_account_takes_a_name_that_the_titles_fonts_draw_and_the_backend_accepts(string userName, string displayName)
    {
        var latinOnly = new TitleListing { FontCoverage = character => character < '\u0250' };
        var signIn = new LocalSignIn(Host.Save, userName, latinOnly);
        signIn.SignIn();

        Assert.Equal(displayName, signIn.Player!.DisplayName);
    }

    [Fact]
    public void Sharing_keeps_every_picture_and_puts_the_text_on_the_clipboard()
    {
        var results = new List<ShareResult>();
        // Both shares fall in one frame with the same title, and must still end up in two files.
        for (int share = 0; share < 2; share++)
            OutsideServices.Current.Sharing.Share(new("Orvalith", "Join me", new(4, 4)), results.Add);
        Host.Step();

        Assert.Equal([true, true], results.Select(result => result.IsSuccess));
        Assert.Equal(2, Directory.GetFiles(Host.PicturesFolder, "*.png", SearchOption.AllDirectories).Length);
        Assert.Equal("Orvalith\nJoin me", Host.Clipboard);
    }

    [Fact]
    public void Sharing_fails_when_the_picture_cannot_be_saved()
    {
        // A file that occupies the folder's path keeps the folder from being created.
        File.WriteAllText(Host.PicturesFolder, "a file where the folder should be");
        ShareResult? result = null;

        OutsideServices.Current.Sharing.Share(new("", "", new(4, 4)), done => result = done);
        Host.Step();

        Assert.True(result is { IsSuccess: false, PictureNotSaved: true });
    }
}
