/*
 * Runs named game functions for an authenticated account, on top of the same accounts, players,
 * records and statistics that the plain operations use. Run looks the name up, calls the function
 * and wraps its payload or its refusal in an envelope. A refusal caught there no longer reaches
 * the surrounding transaction, so nothing is rolled back for it; a function must therefore finish
 * its reading and checking before its first write. Some functions also report a negative answer as
 * an ordinary payload, without throwing.
 */
namespace com.norvane.platform;

/// <summary>The game's server logic, as the local backend runs it. Each function checks before it writes.</summary>
sealed class ServerFunctions(Accounts accounts, Players players, Records records, Statistics statistics)
{
    /// <summary>
    /// Names both the user data key that holds a copy of the number and the argument in which a
    /// client sends one.
    /// </summary>
    const string NumberKey = "zelkNumber";
    const int BestRating = 5;
    /// <summary>
    /// Also the prefix by which an account's achievements are counted, so changing it would detach
    /// the stored ones from their limit and their levels.
    /// </summary>
    const string AchievementPrefix = "achievement/";

    // Far more than the game has, so that only a client that makes up names ever meets it.
    const int AchievementsPerPlayer = 100;

    /// <summary>Runs a function and wraps its payload, or its refusal, in the result envelope.</summary>
    public FunctionRun Run(string account, string name, RequestFields arguments)
    {
        // Looked up outside the try, so an unknown name fails the call itself, whereas a refusal
        // by the function arrives in an envelope of a call that succeeded.
        var function = Find(name) ?? throw new Refusal(BackendErrorCode.CloudScriptNotFound, $"No function named {name}");
        object envelope;
        try
        {
            envelope = new FunctionSuccess(name, function(account, arguments));
        }
        catch (Refusal refusal)
        {
            // The refusal ends here and the transaction commits, so anything the function had
            // written before throwing would stay.
            envelope = new FunctionFailure(refusal.Message, refusal.Code, name);
        }
        return new(FunctionResults.Write(envelope), []);
    }

    /// <summary>
    /// Names match by exact case, and deletePlayerProfile is the one that starts in lower case. A
    /// null result means that there is no such function.
    /// </summary>
    Func<string, RequestFields, object?>? Find(string name) => name switch
    {
        "LinkZelkNumber" => (account, _) => new PlayerNumber(LinkNumber(account)),
        "GetZelkNumber" => GetNumber,
        "GetLeaderboards" => GetLeaderboards,
        "AddFriendViceVersa" => AddFriend,
        "LinkGameServiceHashId" => LinkHashId,
        "GetUserDataForGameServiceHashId" => FindByHashId,
        "deletePlayerProfile" => DeleteProfile,
        "UpdateAchievement" => UpdateAchievement,
        "UpdateEnergy" => UpdateEnergy,
        "Rate" => Rate,
        _ => null,
    };

    /// <summary>
    /// The number is drawn on the first call and stays the same afterwards. Copying it into the
    /// user data lets the client read it with its other keys, and raises the data version each
    /// time.
    /// </summary>
    string LinkNumber(string account)
    {
        string number = players.NumberOf(account);
        records.Set(account, NumberKey, number);
        return number;
    }

    /// <summary>
    /// Without an argument the caller gets their own number, drawn if need be. With one, the
    /// function only confirms that somebody has it; an unknown number is returned, not thrown, so
    /// it travels as a payload.
    /// </summary>
    object GetNumber(string account, RequestFields arguments) => arguments.OptionalText(NumberKey) switch
    {
        null => new PlayerNumber(LinkNumber(account)),
        var number when players.WithNumber(number) is not null => new PlayerNumber(number),
        _ => new UnknownNumber("Unknown player number", BackendErrorCode.AccountNotFound),
    };

    object AddFriend(string account, RequestFields arguments)
    {
        // The result is dropped on purpose of the outcome: players who are friends already get the
        // same answer as new friends. Befriend itself refuses the caller's own number.
        players.Befriend(account, players.WithNumber(arguments.Text(NumberKey)) ?? throw Refusal.NoAccount());
        return new EmptyResult();
    }

    // The backend test screen names the argument "idHash".
    object LinkHashId(string account, RequestFields arguments)
    {
        string hashId = arguments.OptionalText("idHash") ?? arguments.Text("hashId");
        // Read before the claim moves the id, because the answer must tell who held it beforehand.
        string? holder = players.WithHashId(hashId);
        // The login decides, not the present holder: an account that has it takes the id over from
        // another, and one without it is refused even if nobody holds the id.
        if (!accounts.HasPlatformLogin(account, hashId))
        {
            string message = holder is null ? "The player has no platform login with this id" : "Another player holds this id";
            return new HashIdRefusal(message, holder is not null, holder);
        }
        players.ClaimHashId(account, hashId);
        // True only when the caller held the id before the call; an id that was free or has just
        // been taken from another player gives false.
        return new HashIdClaim(holder == account, account);
    }

    // A linking that was cut short has left its login but no hash id, and that profile must still be found. Looking
    // is not claiming: a profile that never had its number drawn is found without one, and keeps having none.
    object? FindByHashId(string account, RequestFields arguments)
    {
        string hashId = arguments.Text("hashId");
        string? holder = players.WithHashId(hashId) ?? accounts.OtherPlatformHolder(account, hashId);
        // Nobody found gives a null payload, while a holder without a number gives a payload whose
        // number is null. Null members are left out of the JSON in both cases.
        return holder is null ? null : new PlayerNumber(players.StoredNumberOf(holder));
    }

    object? DeleteProfile(string account, RequestFields arguments)
    {
        accounts.Delete(account);
        // The id was captured before the deletion, so it can still be reported afterwards.
        return new DeletedProfiles([account]);
    }

    // Queued writes can arrive after newer ones, so a level never goes down.
    object UpdateAchievement(string account, RequestFields arguments)
    {
        string id = arguments.Text("achievementId");
        // A slash is kept for the prefix, so each key has exactly one: "first" is stored as
        // "achievement/first".
        if (id.Contains('/'))
            throw Refusal.Invalid("achievementId");
        string key = AchievementPrefix + id;
        // The limit stops only new names. A player with 100 achievements can still raise those
        // they hold.
        if (!records.Holds(account, key) && records.CountOf(account, AchievementPrefix) >= AchievementsPerPlayer)
            throw new Refusal(BackendErrorCode.InvalidParams, "The player has as many achievements as can be kept");
        // With level 3 stored, a late 2 writes 3 again and a 4 writes 4; a first submission is
        // compared with 0. The level is read, and may be refused, before Set runs.
        records.Set(account, key, Math.Max(arguments.Number("level", least: 0), records.Number(account, key) ?? 0));
        return new EmptyResult();
    }

    object UpdateEnergy(string account, RequestFields arguments)
    {
        // Both values are read before either is stored, so a malformed second one cannot leave the
        // first written alone.
        int energy = arguments.Required<int>("currentEnergy");
        long lastRegain = arguments.Required<long>("lastEnergyRegain");
        records.Set(account, "currentEnergy", energy);
        records.Set(account, "lastEnergyRegain", lastRegain);
        return new EmptyResult();
    }

    object Rate(string account, RequestFields arguments)
    {
        // Accepts 0 to 5, and a later rating replaces the earlier one.
        records.Set(account, "rating", arguments.Number("rating", least: 0, most: BestRating));
        return new EmptyResult();
    }

    object GetLeaderboards(string account, RequestFields arguments)
    {
        string main = arguments.Text("leaderboard");
        string[] additional = arguments.Optional<string[]>("additionalLeaderboards", []);
        int count = arguments.Number("count", least: 1, most: Statistics.LargestPage);
        string? friendsOf = arguments.OptionalText("friendsOfUser");
        // Only the caller's own circle of friends may be asked for.
        if (friendsOf is not null && friendsOf != account)
            throw Refusal.Invalid("friendsOfUser");

        // With aroundUser set, the offset is neither read nor checked. The centre must exist, but
        // need not have a score.
        var page = arguments.OptionalText("aroundUser") is { } centre
            ? statistics.PageAround(main, players.Existing(centre), count, friendsOf)
            : statistics.Page(main, arguments.Number("offset", least: 0, fallback: 0), count, friendsOf);
        return new MergedPage(page.Leaderboard.ConvertAll(row => Merged(row, main, additional)));
    }

    /// <summary>
    /// Costs queries for each row: Read makes two per extra leaderboard, so 100 rows with 3 extras
    /// take 600. A leaderboard on which the player has no score is absent from the list, not shown
    /// as 0.
    /// </summary>
    MergedRow Merged(LeaderboardRow row, string main, string[] additional) => new(
        row.PlayFabId,
        row.DisplayName ?? "",
        row.Position,
        main,
        row.StatValue,
        statistics.Read(row.PlayFabId, additional).Statistics
            .ConvertAll(held => new AdditionalScore(held.StatisticName, held.Value, held.Version)));
}
