/*
 * Checks which profile a player ends up with after logins, platform sign-ins, linking, refusals
 * and restarts. An OnlineWorld keeps the backend and the devices alive while Start or Launch
 * begins a new run of the game on a phone; Launch leaves the call to Init to the test, so that
 * services can be replaced first. Tests then compare the player id and total score, which identify
 * a profile, and look at the recorded requests to see how it was reached. Being signed in on the
 * platform and being connected in the game are separate states, and several tests rely on the
 * difference.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class SignInTests
{
    /// <summary>
    /// Both platforms, each with the backend in process and over HTTP.
    /// </summary>
    public static TheoryData<PlatformKind, bool> Paths => new()
    {
        { PlatformKind.Android, false }, { PlatformKind.Android, true }, { PlatformKind.IOS, false }, { PlatformKind.IOS, true },
    };

    [Theory, MemberData(nameof(Paths))]
    public void A_profile_lasts_through_restarts_and_linking_until_the_sign_out(PlatformKind platform, bool overHttp)
    {
        using var world = new OnlineWorld(platform, overHttp);
        world.Start();
        // The id and the player number together show later whether the same profile came back.
        var first = (world.PlayerId, world.Game.UserData["zelkNumber"].Value);
        world.Earn(70);

        // Nothing is linked yet, so the restart must log in by device id and still find the
        // profile.
        world.Start();
        Assert.Equal(
            platform == PlatformKind.IOS ? "LoginWithIOSDeviceID" : "LoginWithAndroidDeviceID", world.Wire.Requests[0].Name);
        Assert.Equal(first, (world.PlayerId, world.Game.UserData["zelkNumber"].Value));

        var credentials = world.SignIn()!;
        Assert.Equal(
            (credentials.PlayerId, "Ada"), (world.Game.PlayerProfile.GameServicePlayerId, world.Game.PlayerProfile.DisplayName));
        // The account is linked already, so a second sign-in has no credentials to return.
        Assert.Null(world.SignIn());

        // From the linking on, the platform account opens the profile and no longer the device.
        world.Start();
        Assert.Equal(
            platform == PlatformKind.IOS ? "LoginWithGameCenter" : "LoginWithGoogleAccount", world.Wire.Requests[0].Name);
        Assert.Equal(
            (first.PlayerId, 70, credentials.PlayerId), (world.PlayerId, world.TotalScore, world.Game.PlayerIds["Omni"]));

        world.Await(world.Game.LogoutGameService());
        Assert.Equal(("", 0, false), (world.PlayerId, world.TotalScore, OmniGameServiceConnectionWrapper.IsSignedIn()));

        // The device must not lead back to the linked profile after a sign-out, so this start
        // makes a new, empty one.
        world.Start();
        Assert.True(world.Game.InitRemoteDone);
        Assert.NotEqual(first.PlayerId, world.PlayerId);
        Assert.Equal(0, world.TotalScore);
    }

    [Fact]
    public void The_platform_names_the_player_with_only_what_the_games_fonts_draw()
    {
        using var world = new OnlineWorld();
        world.Start(user: "Ἀλέξανδρος ⲀⲂ 名前 Чайковский");
        world.SignIn();

        // Greek with its accents and Cyrillic stay, Coptic and Chinese characters go, and the gaps
        // they leave shrink to a single space.
        Assert.Equal("Ἀλέξανδρος Чайковский", world.Game.PlayerProfile.DisplayName);
    }

    [Theory, MemberData(nameof(Paths))]
    public void A_player_whom_the_platform_signed_in_already_is_linked_at_the_first_start(PlatformKind platform, bool overHttp)
    {
        using var world = new OnlineWorld(platform, overHttp);
        // Replaces the sign-in client with one whose player is signed in from the beginning. It is
        // passed to both launches, since a new launch would otherwise have the usual client.
        void SignedInFromTheStart(OutsideServices services) => services.SignIn = new LocalSignIn(world.Cloud, "Ada", services.Title, "Ada");
        world.Launch(arrange: SignedInFromTheStart);
        world.Await(world.Game.Init());
        var platformId = OutsideServices.Current.SignIn.Player!.Id;
        Assert.Equal(
            (platformId, "Ada", true),
            (world.Game.PlayerProfile.GameServicePlayerId, world.Game.PlayerProfile.DisplayName,
                OmniGameServiceConnectionWrapper.IsSignedIn()));
        var first = world.PlayerId;
        world.Earn(70);

        world.Launch(arrange: SignedInFromTheStart);
        world.Await(world.Game.Init());

        Assert.Equal(
            platform == PlatformKind.IOS ? "LoginWithGameCenter" : "LoginWithGoogleAccount", world.Wire.Requests[0].Name);
        Assert.Equal((first, 70, platformId), (world.PlayerId, world.TotalScore, world.Game.PlayerIds["Omni"]));
    }

    [Theory, MemberData(nameof(Paths))]
    public void Each_answer_to_an_account_that_another_profile_holds_lasts_over_a_restart(PlatformKind platform, bool overHttp)
    {
        // The account belongs to the old phone's profile with 500 points when the new phone, with
        // 20, signs in to it. Each answer gets a fresh world, as it may move the account.
        foreach (var answer in Enum.GetValues<LinkAccountEnum>())
        {
            using var world = new OnlineWorld(platform, overHttp);
            world.Start("old phone");
            world.Earn(500);
            world.SignIn();
            var remote = (world.PlayerId, 500);
            world.Start("new phone");
            world.Earn(20);
            var local = (world.PlayerId, 20);

            var credentials = world.SignIn(answer);

            // Cancelling gives no credentials and no link, but the new phone keeps its own
            // profile.
            bool linked = answer != LinkAccountEnum.Cancel;
            var kept = answer == LinkAccountEnum.RestoreRemoteProfile ? remote : local;
            Assert.Equal(linked, credentials is not null);
            Assert.Equal((kept, linked), ((world.PlayerId, world.TotalScore), OmniGameServiceConnectionWrapper.IsSignedIn()));
            // The outcome must also be stored, not just held in memory, so it is compared again
            // after a restart.
            world.Start("new phone");
            Assert.Equal((kept, linked), ((world.PlayerId, world.TotalScore), OmniGameServiceConnectionWrapper.IsSignedIn()));
            world.Start("old phone");
            // The old phone logs in through the account, so it follows the account to the new
            // phone's profile if that one was kept, and otherwise still finds its own.
            Assert.Equal(answer == LinkAccountEnum.KeepLocalProfile ? local : remote, (world.PlayerId, world.TotalScore));
        }
    }

    [Theory]
    [InlineData(LinkAccountEnum.KeepLocalProfile, 10)]
    [InlineData(LinkAccountEnum.RestoreRemoteProfile, 99)]
    public void A_linked_profile_gives_way_to_another_platform_players_only_when_asked_to(LinkAccountEnum answer, int totalScore)
    {
        using var world = new OnlineWorld();
        // Both players link a profile of their own. Ada comes last, so her phone with 10 points is
        // the current one.
        foreach (var (user, score) in new[] { ("Bob", 99), ("Ada", 10) })
        {
            world.Start($"{user}'s phone", user);
            world.Earn(score);
            world.SignIn();
        }
        // Puts Bob's account on Ada's phone. He is not signed in at first, so the sign-in below
        // has to bring him in and meets a profile already linked to Ada.
        OutsideServices.Current.SignIn =
            new LocalSignIn(world.Cloud, "Bob", OutsideServices.Current.Title, account: "Bob", signedInAtFirst: false);

        world.SignIn(answer);

        Assert.Equal(totalScore, world.TotalScore);
    }

    [Fact]
    public void A_game_that_ends_in_the_middle_of_linking_finds_its_profile_again()
    {
        using var world = new OnlineWorld();
        world.Start();
        world.Earn(70);
        // The promise is left unawaited on purpose, so that the game can be ended halfway.
        world.Game.LoginGameService(() => new());
        // Stops right when the request to release the device id has been sent, the point at which
        // a profile could become unreachable from this phone.
        world.Host.StepUntil(() => world.Wire.Requests[^1].Name == "UnlinkAndroidDeviceID");

        world.Start();
        Assert.Equal(70, world.TotalScore);

        // The account alone, from a device the backend has not seen, must lead to the same
        // profile.
        world.Start("new phone");
        world.SignIn(LinkAccountEnum.RestoreRemoteProfile);
        Assert.Equal(70, world.TotalScore);
    }

    [Fact]
    public void A_display_name_that_another_player_holds_is_made_the_players_own_and_the_link_is_finished()
    {
        using var world = new OnlineWorld(overHttp: true);
        world.Start("Bob's phone", "Bob");
        // Bob takes the name "Ada" first, so the backend refuses it when the real Ada links her
        // account.
        world.Await(world.Game.PlayFab.SetTitleUsername("Ada"));
        world.Start("phone", "Ada");

        Assert.NotNull(world.SignIn());

        var account = world.Await(world.Game.PlayFab.GetAccountInfo());
        // The last six characters of the player id are appended to make the name unique.
        Assert.Equal($"Ada {world.PlayerId[^6..]}", account.TitleInfo?.DisplayName);
        // The hash id is linked during the same sign-in, so the name clash must not end it early;
        // a second request would mean the step was repeated.
        Assert.Single(world.Wire.Sent("LinkGameServiceHashId"));
        Assert.True(world.Game.IsGameServiceConnected);
    }

    [Fact]
    public void A_link_that_a_refusal_cut_short_is_not_shown_signed_in_and_the_next_start_finishes_it()
    {
        using var world = new OnlineWorld(overHttp: true);
        world.Start();
        world.Earn(70);
        string player = world.PlayerId;
        // Refuses this one request, so the rest of the linking still goes through.
        world.Wire.Fault = request => request.Name == "LinkGameServiceHashId" ? BackendFault.Refusing : BackendFault.None;

        Assert.NotNull(world.FailureOf(world.Game.LoginGameService(() => new())));
        // The platform has signed the player in, but the game must not count as connected while
        // the link is incomplete.
        Assert.Equal((true, false), (OmniGameServiceConnectionWrapper.IsSignedIn(), world.Game.IsGameServiceConnected));

        world.Start();

        // The restart sends the missing request once, and the next start sends none, so the
        // finished link has been stored.
        Assert.Single(world.Wire.Sent("LinkGameServiceHashId"));
        Assert.Equal((player, 70, true), (world.PlayerId, world.TotalScore, world.Game.IsGameServiceConnected));
        world.Start();
        Assert.Empty(world.Wire.Sent("LinkGameServiceHashId"));
    }

    /// <summary>
    /// The ways in which the first link fails. The type is public because a public test method
    /// takes it as a parameter.
    /// </summary>
    public enum LinkRefusal { Busy, TimedOut, AlreadyClaimed }

    [Theory]
    [InlineData(LinkRefusal.Busy)]
    [InlineData(LinkRefusal.TimedOut)]
    [InlineData(LinkRefusal.AlreadyClaimed)]
    public void A_link_refused_at_the_first_start_is_not_shown_signed_in_and_the_next_refresh_tries_it_again(
        LinkRefusal refusal)
    {
        using var world = new OnlineWorld();
        if (refusal == LinkRefusal.AlreadyClaimed)
        {
            // Another installation took the account and ended before it had a player number, by which it would be found.
            world.Launch("old phone");
            // Logs in without Init, which would also give the profile its player number.
            world.Await(world.Game.LoginWithPlayFab(null));
            var credentials = world.Await(OmniGameServiceConnectionWrapper.SignIn());
            world.Await(world.Game.PlayFab.LinkAccount(credentials, PlayFabService.AccountTypeEnum.Google, forceLink: false));
        }
        world.Launch("new phone", arrange: services => services.SignIn = new LocalSignIn(world.Cloud, "Ada", services.Title, "Ada"));
        // An account that is already claimed needs no fault, because the backend refuses the link
        // by itself.
        var fault = refusal switch
        {
            LinkRefusal.Busy => BackendFault.Refusing,
            LinkRefusal.TimedOut => BackendFault.Hanging,
            _ => BackendFault.None,
        };
        world.Wire.Fault = request => request.Name == "LinkGoogleAccount" ? fault : BackendFault.None;

        // Init must complete although the link was refused, with the platform id left empty in the
        // profile.
        world.Await(world.Game.Init());
        var profile = world.Game.PlayerProfile;
        Assert.Equal(
            (true, false, ""),
            (OmniGameServiceConnectionWrapper.IsSignedIn(), world.Game.IsGameServiceConnected, profile.GameServicePlayerId));
        // The start tries once and does not repeat the refused request; the next try belongs to
        // the refresh.
        Assert.Single(world.Wire.Sent("LinkGoogleAccount"));

        world.GoOnline();
        world.Await(world.Game.RefreshRemoteData());

        // Busy and timed out are passing troubles, so the second try succeeds. A claimed account
        // is refused again and the profile stays unlinked.
        bool linked = refusal != LinkRefusal.AlreadyClaimed;
        Assert.Equal(2, world.Wire.Sent("LinkGoogleAccount").Count);
        Assert.Equal(
            (linked, linked ? OutsideServices.Current.SignIn.Player!.Id : ""),
            (world.Game.IsGameServiceConnected, profile.GameServicePlayerId));
    }

    [Fact]
    public void A_linked_profile_that_was_stored_before_links_were_checked_is_finished_once()
    {
        using var world = new OnlineWorld(overHttp: true);
        world.Start();
        world.SignIn();
        var profile = world.Game.PlayerProfile;
        // Stores a profile with these three fields and nothing about a finished link. The doubled
        // braces mark the inserted values, since single ones belong to the JSON.
        world.Game.PlayerProfileItem.Value = $$"""
            {"GameServicePlayerId":"{{profile.GameServicePlayerId}}","DisplayName":"Ada","PlayFabID":"{{profile.PlayFabID}}"}
            """;

        world.Start();
        // Without that information the game cannot tell whether the link was completed, so it
        // sends the request once more, remembers the success, and leaves it out at the following
        // start.
        Assert.Single(world.Wire.Sent("LinkGameServiceHashId"));
        Assert.True(world.Game.IsGameServiceConnected);
        world.Start();
        Assert.Empty(world.Wire.Sent("LinkGameServiceHashId"));
    }

    [Fact]
    public void Without_an_authorisation_code_the_silent_road_fails_and_the_other_wipes_the_local_data()
    {
        using var world = new OnlineWorld();
        world.Start();
        world.Earn(10);
        OutsideServices.Current.SignIn = new GrudgingSignIn();

        // Passing null takes the silent road: the failure is reported, but the credentials and the
        // 10 points stay. The display name comes from the player object, because loading the name
        // is rejected.
        Assert.Equal("Profile linked but no server auth code available", world.FailureOf(world.Game.LoginGameService(null)));
        Assert.Equal(("Account name", 10), (OmniGameServiceConnectionWrapper.Credentials!.DisplayName, world.TotalScore));

        // With a callback the same lack of a code signs the player out and clears the local data.
        // The client never answers a sign-out, so this road must get past that too.
        Assert.StartsWith("Failed to get server authorization code!", world.FailureOf(world.Game.LoginGameService(() => new())));
        Assert.Equal((null, 0), (OmniGameServiceConnectionWrapper.Credentials, world.TotalScore));
    }

    [Fact]
    public void A_failing_silent_sign_in_ends_the_start_up_before_any_login()
    {
        using var world = new OnlineWorld(PlatformKind.IOS);
        // The profile has to be linked first, as that makes the next start depend on the
        // platform's signature.
        world.Start();
        world.SignIn();
        world.Launch(arrange: services => services.SignIn = new GrudgingSignIn());

        world.Await(world.Game.Init());

        // The start-up ends without any request, so it does not fall back to the device id when
        // the signature fails.
        Assert.False(world.Game.InitRemoteDone);
        Assert.Empty(world.Wire.Requests);
        Assert.Contains("IdentityVerificationSignature has failed: No signature", world.Host.Logged);
    }

    [Fact]
    public void The_development_editor_logs_in_with_its_custom_id_even_when_linked()
    {
        using var world = new OnlineWorld();
        world.Start();
        world.SignIn();
        // Launch is used because the editor flag must be set before Init chooses the login.
        world.Launch();
        world.Host.IsDevelopmentEditor = true;

        world.Await(world.Game.Init());

        Assert.Equal(("LoginWithCustomID", null), (world.Wire.Requests[0].Name, OmniGameServiceConnectionWrapper.Credentials));
    }

    [Fact]
    public void A_second_installation_on_the_same_cloud_store_reaches_the_first_ones_account()
    {
        using var world = new OnlineWorld(PlatformKind.IOS);
        // The query is lazy, so phone and tablet start one after the other when Distinct runs
        // through it.
        var players = ((string[])["phone", "tablet"]).Select(device =>
        {
            // Both devices get a store on the same cloud, which is their one link, as neither
            // signs in to a platform account.
            world.Launch(device, arrange: services => services.CloudStore = new LocalCloudStore(world.Cloud));
            world.Await(world.Game.Init());
            return world.PlayerId;
        });

        // One distinct id means a shared account; NotEmpty rules out two failed logins that would
        // both give an empty id.
        Assert.NotEmpty(Assert.Single(players.Distinct()));
    }

    [Theory]
    [InlineData(PlatformKind.Android)]
    [InlineData(PlatformKind.IOS)]
    public void No_secret_reaches_the_log(PlatformKind platform)
    {
        using var world = new OnlineWorld(platform);
        world.Launch();
        world.Host.IsDevelopmentBuild = true;
        world.Await(world.Game.Init());
        var credentials = world.SignIn()!;
        // An unreadable reply sends the login down its error path, whose log entries must not give
        // away the credentials either.
        world.Wire.Fault = _ => BackendFault.Garbage;
        world.FailureOf(world.Game.LoginWithPlayFab(credentials));

        // The session ticket is taken from the second request, since the first one is the login
        // that obtains it. Joining code and signature is safe for null, which adds nothing to the
        // string.
        string?[] secrets =
            [world.Game.GetDeviceId(), world.Wire.Requests[1].Ticket, credentials.ServerAuthCode + credentials.Signature];
        // An empty secret would fail here, because any text contains the empty string, so the
        // check also shows that there was something to hide.
        Assert.All(secrets, secret => Assert.DoesNotContain(secret!, string.Join('\n', world.Host.Logged)));
    }

    /// <summary>Signs in, but gives no code, name or signature, and never answers a sign-out.</summary>
    sealed class GrudgingSignIn : ISignInClient
    {
        public PlatformPlayer? Player { get; } = new("player", "Account name", null);
        public string? ServerClientId { get; set; }

        public PromiseAction SignInSilently() => PromiseAction.Resolved();

        public PromiseAction SignIn() => PromiseAction.Resolved();

        /// <summary>
        /// A promise that nobody settles stays idle forever.
        /// </summary>
        public PromiseAction SignOut() => new();

        public PromiseAction<string> LoadPlayerName() => PromiseAction<string>.Rejected(new("No name"));

        public PromiseAction<IdentitySignature> CreateIdentitySignature() =>
            PromiseAction<IdentitySignature>.Rejected(new("No signature"));
    }
}
