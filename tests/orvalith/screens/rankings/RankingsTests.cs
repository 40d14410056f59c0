/*
 * Plays through the rankings screen against a scripted backend: paging, the table around the
 * player, adding friends, failures and malformed answers. The constructor installs _wire as the
 * game's backend and fills the save with a hundred rivals. Tests then act through Open, Click,
 * Enter and ScrollDown, which also step the host so that results have time to arrive. Through
 * _wire they inject faults or whole answers and read back which requests were sent.
 */
using com.norvane.tools.vexa;

namespace com.norvane.games.veyrion.tests;

public sealed class RankingsTests : IDisposable
{
    const int RivalCount = 100;
    /// <summary>
    /// Holds markup, a format placeholder and a slash, and has to appear in the row exactly as
    /// written.
    /// </summary>
    const string OddName = "<b>{0}</b> common/ok";

    readonly GameSession _game;
    FaultyBackend _wire = new();

    public RankingsTests()
    {
        // The lambda reads the _wire field when it runs, not when it is created. A test can
        // therefore put another backend in the field before it restarts the game.
        _game = new(prepare: _ => OutsideServices.ForThisGame(_wire).Install());
        Rivals.Add(_game.Host.Save, RivalCount, place => place == 0 ? OddName : null);
    }

    RankingsUI Rankings => _game.Screens.MenuUI.RankingsView;
    LeaderboardEntryUIController[] Rows => [.. Rankings.Node.AllBelow<LeaderboardEntryUIController>()];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_wheel_pages_through_everybody_once_and_in_order()
    {
        Open();
        Click(RankingsUI.WorldTab);
        // A single page of 20 rows is loaded at first, and the rest come only by scrolling.
        Assert.Equal((20, OddName), (Rows.Length, Rows[0].PlayerNameText.Text));
        ScrollDown(notches: 200);
        // The rivals and the player make 101 rows, so the positions must run from "1" to "101"
        // without a gap or a repeat.
        Assert.Equal(Enumerable.Range(1, RivalCount + 1).Select(place => $"{place}"), Rows.Select(row => row.PositionText.Text));

        // Changing the tab and coming back starts the paging over. Rows left from the first visit
        // would push the count above 101.
        Click(RankingsUI.FriendsTab);
        Click(RankingsUI.WorldTab);
        ScrollDown(notches: 200);
        Assert.Equal(RivalCount + 1, Rows.Length);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(RivalCount)]
    public void The_table_around_the_player_opens_with_their_row_lit_and_in_view_and_loads_no_more(int place)
    {
        // One point more than the rival at this index puts the player just ahead of them. Index 40
        // thus gives position "41", and index 100 puts the player behind all rivals at "101".
        _game.SubmitScore(LeaderboardNames.Highscore, Rivals.HighscoreOf(place, RivalCount) + 1);
        Open();
        var mine = Assert.Single(
            Rows, row => row.Node.Get<VexaThemeElement>().ThemeColor == VexaColorTheme.ThemeColorEnum.Primary);
        Assert.Equal($"{place + 1}", mine.PositionText.Text);
        var canvas = mine.Node.FindAbove<Canvas>()!;
        var (shown, viewport) = (canvas.ScreenRectOf(mine.Node), canvas.ScreenRectOf(Rankings.LeaderboardsScrollView.Node));
        // The centres may differ by at most half the height the row leaves free, plus one for
        // rounding. With a viewport of 400 and a row of 40 that is 181, which keeps the row fully
        // in view.
        Assert.InRange(MathF.Abs(shown.Center.Y - viewport.Center.Y), 0, (viewport.Size.Y - shown.Size.Y) / 2 + 1);

        ScrollDown(notches: 30);
        Assert.Equal(20, Rows.Length);
    }

    [Fact]
    public void A_friend_is_added_by_number_from_the_invitation()
    {
        _game.Player.Click("inviteFriend");
        _game.Player.Click(InviteFriendPopupUI.ExistingPlayer);
        // The number is typed with " - " after every four digits, so the field has to cope with
        // separators as well as bare digits.
        Enter(Rivals.NumberOf(7).InsertEvery(" - ", 4));
        Assert.Equal(RankingsUI.FriendsTab, Rankings.LeaderboardTabsGroup.SelectedItem.ActionCommand);
        // The friends table also lists the player, here below the rival.
        Assert.Equal([Rivals.IdOf(7), KestrixHelper.PlayerProfile.PlayFabID], Rows.Select(row => row.Entry.PlayerId));
    }

    /// <summary>
    /// The second value is the list of commands clicked in turn. The two failing numbers need an
    /// extra "confirm" to close the message, while an empty field is left by "cancel".
    /// </summary>
    [Theory]
    [InlineData("", "cancel")]
    [InlineData("12", "ok confirm")]
    [InlineData("1234-5678-9012", "ok confirm")]
    public void An_invitation_that_adds_nobody_still_ends_on_a_table(string typed, string clicks)
    {
        _game.Player.Click("inviteFriend");
        Click(InviteFriendPopupUI.ExistingPlayer);
        _game.Host.Type(typed);
        foreach (var command in clicks.Split(' '))
            Click(command);

        Assert.Equal(20, Rows.Length);
    }

    /// <summary>
    /// The last value is the number of friend requests expected. Eleven or thirteen digits are
    /// turned down without asking the backend; twelve digits are well formed, so one request goes
    /// out and fails there.
    /// </summary>
    [Theory]
    [InlineData("5555-0000-000", "error/invalidZELKNumber", 0)]
    [InlineData("5555-0000-00001", "error/invalidZELKNumber", 0)]
    [InlineData("1234-5678-9012", "error/addingfriendFailed", 1)]
    public void A_wrong_number_is_explained(string typed, string messageKey, int requests)
    {
        Open();
        _game.Player.Click("addFriend");
        Enter(typed);
        Assert.Equal(messageKey.Localize(), VexaPopup.Singleton.SingleButtonsLabel.Text);
        Assert.Equal(requests, _wire.Requests.Count(request => request.Name == "AddFriendViceVersa"));
    }

    [Theory]
    [InlineData(false, "ranking/loadingLeaderboardsFailed")]
    [InlineData(true, "ranking/popup/playFabNotLoggedIn")]
    public void A_table_that_cannot_be_loaded_leads_back_to_the_start_page(bool offlineFromTheStart, string messageKey)
    {
        // With offlineFromTheStart no request gets through, so the login fails as well and the
        // message differs. Otherwise only the table request is unreachable.
        _wire = new()
        {
            Fault = request => offlineFromTheStart || request.Name == "GetLeaderboards" ? BackendFault.Unreachable : default,
        };
        _game.Restart();
        _game.ReachMenu();
        Open();
        Assert.Equal(messageKey.Localize(), VexaPopup.Singleton.SingleButtonsLabel.Text);
        _game.Player.Click("confirm");
        _game.Host.StepUntil(() => _game.Player.CanClick("start"));
    }

    [Fact]
    public void The_friend_popup_stays_open_on_an_empty_field_and_sends_a_filled_one()
    {
        Open();
        var popup = Rankings.AddFriendPopup!;
        // The promise is kept because the popup resolves it only after a successful try. The first
        // click, with the field empty, must neither close the popup nor send a request.
        var added = popup.Init();
        _game.Player.Click("addFriend", popup.Node);
        Assert.True(popup.Node.Active);
        Assert.DoesNotContain(_wire.Requests, request => request.Name == "AddFriendViceVersa");

        popup.FriendNameInput.SetText(Rivals.NumberOf(3));
        _game.Player.Click("addFriend", popup.Node);
        _game.Host.StepUntil(() => added.Result);
        Assert.Contains(Rivals.NumberOf(3), VexaPopup.Singleton.SingleButtonsLabel.Text);
    }

    [Fact]
    public void Rows_from_outside_keep_to_one_line_inside_their_columns_and_hold_numbers_in_range()
    {
        // The first row has negative numbers and an overlong name, the second a name with line
        // breaks, the third the largest possible position. Other requests get null here.
        _wire.Answer = request => request.Name == "GetLeaderboards"
            ? Table((-3, new string('W', 5000), -50, -5000, -2), (1, "Line\nbreak\r\nname", 900, 9000, 12), (int.MaxValue, "Kilo", 800, 0, 9))
            : null;
        Open();

        var damaged = Rows[0].Entry;
        Assert.Equal(
            (0, 0, 0, 0),
            (damaged.Position, damaged.GetScore(LeaderboardNames.Highscore), damaged.GetScore(LeaderboardNames.TotalScore),
                damaged.GetScore(LeaderboardNames.Wave)));
        // Positions arrive counted from zero and are shown one higher. A position of -3 is held at
        // 0 and reads "1", and int.MaxValue reads 2147483648 instead of wrapping to a negative
        // number.
        Assert.Equal(["1", "2", "2147483648"], Rows.Select(row => row.PositionText.Text));
        Assert.Equal(["0", "0"], [Rows[0].HighscoreText.Text, Rows[0].MaxWaveText.Text]);
        Assert.Equal(KestrixHelper.GetRankForTotalScore(0)!.AltIcon, Rows[0].RankImage.Sprite);
        Assert.True(Rows[0].PlayerNameText.TextComponent.IsCutShort);
        // Equal heights prove that neither the long name nor the line breaks made a row grow.
        Assert.All(Rows, row => Assert.Equal(Rows[2].Node.RectTransform.Size.Y, row.Node.RectTransform.Size.Y));
        Assert.All(Rows.SelectMany(row => row.Node.AllBelow<TextWidget>()), text => Assert.True(
            Vector2.LessThanOrEqualAll(text.ShownSize, text.RectTransform.Size + new Vector2(0.1f)),
            $"\"{text.Text[..Math.Min(text.Text.Length, 20)]}\" takes {text.ShownSize} of {text.RectTransform.Size}"));
    }

    [Fact]
    public void A_page_longer_than_was_asked_for_is_shown_only_as_far_as_was_asked()
    {
        // The backend sends 5000 rows in one answer, yet only as many as one page asks for may be
        // shown, beginning with the first.
        var rows = Enumerable.Range(0, 5000).Select(place => (place, $"Rival {place}", 5000 - place, 0, 1)).ToArray();
        _wire.Answer = request => request.Name == "GetLeaderboards" ? Table(rows) : null;
        Open();
        Click(RankingsUI.WorldTab);

        Assert.Equal(GlobalsData.Get().LoadLeaderboardEntriesAtOnce, Rows.Length);
        Assert.Equal(["1", "2"], Rows.Take(2).Select(row => row.PositionText.Text));
    }

    // What a hosted backend could answer to the merged read: positions, names, and the three leaderboards' scores.
    static string Table(params (int Position, string Name, int Highscore, int Total, int Wave)[] rows) =>
        ReflectedJson.Write(new
        {
            FunctionResult = new
            {
                error = false,
                origin = "GetLeaderboards",
                data = new
                {
                    scores = rows.Select((row, index) => new
                    {
                        playfabId = Rivals.IdOf(index),
                        displayName = row.Name,
                        position = row.Position,
                        leaderboard = LeaderboardNames.Highscore,
                        score = row.Highscore,
                        additionalScores = new[]
                        {
                            new { leaderboard = LeaderboardNames.TotalScore, score = row.Total, version = 0 },
                            new { leaderboard = LeaderboardNames.Wave, score = row.Wave, version = 0 },
                        },
                    }),
                },
            },
            Logs = Array.Empty<object>(),
        });

    void Open() => Click("showRankingsView");

    /// <summary>
    /// The 1.5 seconds after the click let the view open and its rows load, so callers can assert
    /// straight away.
    /// </summary>
    void Click(string command)
    {
        _game.Player.Click(command);
        _game.Host.StepSeconds(1.5f);
    }

    /// <summary>
    /// Waits for "ok" because the input may still be opening, and text typed too early could miss
    /// the field.
    /// </summary>
    void Enter(string number)
    {
        _game.Host.StepUntil(() => _game.Player.CanClick("ok"));
        _game.Host.Type(number);
        Click("ok");
    }

    /// <summary>
    /// The pointer must rest on the list for the wheel to reach it. A frame after each notch lets a
    /// page load before the next turn.
    /// </summary>
    void ScrollDown(int notches)
    {
        _game.Host.MovePointer(ScriptedPlayer.CentreOf(Rankings.LeaderboardsScrollView.Node));
        for (var i = 0; i < notches; i++)
        {
            _game.Host.TurnWheel(-1);
            _game.Host.Step();
        }
    }
}
