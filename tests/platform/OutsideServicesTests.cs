namespace com.norvane.platform.tests;

public sealed class OutsideServicesTests : EngineTest
{
    [Fact]
    public void The_device_id_is_drawn_once_for_each_save_and_the_sign_in_outlives_a_restart()
    {
        using var otherSave = SaveFile.InMemory();
        var first = OutsideServices.ForThisGame();
        first.SignIn.SignIn();

        Host.UserName = "Renamed";
        var restarted = OutsideServices.ForThisGame();
        var elsewhere = new OutsideServices(otherSave, new(), Host.UserName);

        Assert.Equal(first.DeviceId, restarted.DeviceId);
        Assert.NotEqual(first.DeviceId, elsewhere.DeviceId);
        Assert.Equal((first.SignIn.Player!.Id, "Renamed"), (restarted.SignIn.Player!.Id, restarted.SignIn.Player.DisplayName));
        Assert.Null(elsewhere.SignIn.Player);
    }

    [Theory]
    [InlineData("", "Player")]
    [InlineData("pi", "Player pi")]
    [InlineData("a-name-that-is-far-too-long-for-the-backend", "a-name-that-is-far-too-lo")]
    public void The_account_takes_a_name_that_the_backend_accepts(string userName, string displayName)
    {
        var signIn = new LocalSignIn(Host.Save, userName);
        signIn.SignIn();

        Assert.Equal(displayName, signIn.Player!.DisplayName);
    }

    [Fact]
    public void Sharing_keeps_every_picture_and_puts_the_text_on_the_clipboard()
    {
        var results = new List<ShareResult>();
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
        File.WriteAllText(Host.PicturesFolder, "a file where the folder should be");
        ShareResult? result = null;

        OutsideServices.Current.Sharing.Share(new("", "", new(4, 4)), done => result = done);
        Host.Step();

        Assert.True(result is { IsSuccess: false, PictureNotSaved: true });
    }
}
