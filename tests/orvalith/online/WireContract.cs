/*
 * Checks each backend request against tables of operations, members and types, and collects every
 * departure as a line of text. The loopback server calls Breached before the backend sees a
 * request, and answers with the last breach if there is one. Otherwise it passes the backend's
 * reply to Replied, which remembers login tickets, and then to WithUnnamedMembers, which adds
 * extra members before the client reads it. Tickets link the calls: an operation other than a
 * login passes only with a ticket that an earlier successful reply granted.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace com.norvane.games.veyrion.tests;

/// <summary>
/// What the hosted service takes: for each operation the members that it names, their types, and those that it requires
/// ("!"). Types: s text, b truth value, i 32-bit integer, u unsigned 32-bit integer, o object, a list, * anything.
/// </summary>
sealed class WireContract
{
    const string Ticket = "X-Authorization";

    /// <summary>
    /// Each entry is a list of name:type pairs parted by spaces, which CheckMembers splits on every
    /// request. An empty entry names no members, so any member sent to that operation is a breach.
    /// </summary>
    static readonly Dictionary<string, string> Operations = new()
    {
        ["LoginWithCustomID"] = "TitleId:s! CustomId:s CreateAccount:b",
        ["LoginWithAndroidDeviceID"] = "TitleId:s! AndroidDeviceId:s CreateAccount:b",
        ["LoginWithIOSDeviceID"] = "TitleId:s! DeviceId:s CreateAccount:b",
        ["LoginWithGoogleAccount"] = "TitleId:s! ServerAuthCode:s",
        ["LoginWithGameCenter"] = "TitleId:s! PlayerId:s PublicKeyUrl:s Timestamp:s Salt:s Signature:s",
        ["LinkGoogleAccount"] = "ServerAuthCode:s ForceLink:b",
        ["LinkGameCenterAccount"] = "GameCenterId:s! PublicKeyUrl:s Timestamp:s Salt:s Signature:s ForceLink:b",
        ["UnlinkAndroidDeviceID"] = "AndroidDeviceId:s",
        ["UnlinkIOSDeviceID"] = "DeviceId:s",
        ["UpdateUserTitleDisplayName"] = "DisplayName:s!",
        ["GetAccountInfo"] = "TitleDisplayName:s",
        ["GetUserData"] = "",
        ["GetTitleData"] = "",
        ["AddFriend"] = "FriendPlayFabId:s FriendTitleDisplayName:s",
        ["RemoveFriend"] = "FriendPlayFabId:s!",
        ["WritePlayerEvent"] = "EventName:s! Body:o",
        ["GetUserInventory"] = "",
        ["GetCatalogItems"] = "",
        ["ConsumeItem"] = "ItemInstanceId:s! ConsumeCount:i!",
        ["UpdatePlayerStatistics"] = "Statistics:a!",
        ["GetPlayerStatistics"] = "StatisticNames:a",
        ["GetLeaderboard"] = "StatisticName:s! StartPosition:i! MaxResultsCount:i",
        ["GetFriendLeaderboard"] = "StatisticName:s! StartPosition:i! MaxResultsCount:i",
        ["GetLeaderboardAroundPlayer"] = "StatisticName:s! MaxResultsCount:i",
        ["GetFriendLeaderboardAroundPlayer"] = "StatisticName:s! MaxResultsCount:i",
        ["ExecuteCloudScript"] =
            "FunctionName:s! FunctionParameter:* GeneratePlayStreamEvent:b RevisionSelection:s SpecificRevision:i",
    };

    /// <summary>The members of the elements of a list, by the list's name.</summary>
    static readonly Dictionary<string, string> Elements = new()
    {
        ["Statistics"] = "StatisticName:s! Value:i! Version:u",
        ["StatisticNames"] = "s",
    };

    /// <summary>The members of each reply's data that the description names.</summary>
    static readonly Dictionary<string, string[]> Replies = new()
    {
        ["LoginWithCustomID"] = ["PlayFabId", "SessionTicket", "NewlyCreated"],
        ["LoginWithAndroidDeviceID"] = ["PlayFabId", "SessionTicket", "NewlyCreated"],
        ["LoginWithIOSDeviceID"] = ["PlayFabId", "SessionTicket", "NewlyCreated"],
        ["LoginWithGoogleAccount"] = ["PlayFabId", "SessionTicket", "NewlyCreated"],
        ["LoginWithGameCenter"] = ["PlayFabId", "SessionTicket", "NewlyCreated"],
        ["UpdateUserTitleDisplayName"] = ["DisplayName"],
        ["GetAccountInfo"] = ["AccountInfo"],
        ["GetUserData"] = ["Data", "DataVersion"],
        ["GetTitleData"] = ["Data"],
        ["AddFriend"] = ["Created"],
        ["WritePlayerEvent"] = ["EventId"],
        ["GetUserInventory"] = ["Inventory"],
        ["GetCatalogItems"] = ["Catalog"],
        ["ConsumeItem"] = ["ItemInstanceId", "RemainingUses"],
        ["GetPlayerStatistics"] = ["Statistics"],
        ["GetLeaderboard"] = ["Leaderboard", "Version"],
        ["GetFriendLeaderboard"] = ["Leaderboard", "Version"],
        ["GetLeaderboardAroundPlayer"] = ["Leaderboard", "Version"],
        ["GetFriendLeaderboardAroundPlayer"] = ["Leaderboard", "Version"],
    };

    /// <summary>
    /// Filled only by Replied, so a ticket made up by the client, or one from a failed login, is
    /// not accepted.
    /// </summary>
    readonly HashSet<string> _tickets = [];

    /// <summary>Where the backend's replies lack what the description names; not the client's doing.</summary>
    public SortedSet<string> ReplyDifferences { get; } = [];

    /// <summary>Every way in which a request went against the service, as one line each.</summary>
    public List<string> Breaches { get; } = [];

    /// <summary>The operations that were asked for, in order, and for a server function its name after a slash.</summary>
    public List<string> Asked { get; } = [];

    /// <summary>Notes what is wrong with a request, and says whether anything is.</summary>
    public bool Breached(string method, string path, string? contentType, string? ticket, string body)
    {
        // Breaches grows over the whole life of the contract, so this request is judged by whether
        // the count rises.
        int before = Breaches.Count;
        // "/Client/GetUserData" becomes "GetUserData". A path without the prefix stays whole,
        // matches no operation and is reported as such.
        string operation = path.StartsWith("/Client/", StringComparison.Ordinal) ? path["/Client/".Length..] : path;
        Asked.Add(operation);
        Expect(method == "POST", $"{operation}: sent with {method}");
        Expect(contentType?.StartsWith("application/json", StringComparison.Ordinal) == true, $"{operation}: not JSON");
        // An unknown operation ends the check here, since there is no member list to hold its body
        // to.
        if (!Operations.TryGetValue(operation, out var members))
        {
            Breaches.Add($"{path}: no such operation");
            return true;
        }
        // Logins are what hand out tickets, so they alone may come without one.
        bool login = operation.StartsWith("LoginWith", StringComparison.Ordinal);
        Expect(login || (ticket is not null && _tickets.Contains(ticket)), $"{operation}: without a session ticket");

        JsonObject? request = null;
        // Malformed text throws and leaves the request null; valid JSON that is not an object,
        // such as a list, becomes null through the cast. Both end in the same breach below.
        try
        {
            request = JsonNode.Parse(body) as JsonObject;
        }
        catch (JsonException)
        {
        }
        if (request is null)
            Breaches.Add($"{operation}: the body is not a JSON object");
        else
            CheckMembers(operation, members, request);
        // A server function adds a second entry after the plain operation, so one call gives
        // "ExecuteCloudScript" and then "ExecuteCloudScript/" with the function's name.
        if (request?["FunctionName"] is JsonValue function && function.TryGetValue(out string? name))
            Asked.Add($"{operation}/{name}");
        // Runs even when the member check found faults, so one request can add several breaches.
        if (request is not null)
            CheckValues(operation, request);
        return Breaches.Count > before;
    }

    /// <summary>Remembers the ticket of a login that the backend granted, and notes what its reply lacks.</summary>
    public void Replied(string operation, string reply)
    {
        // The reply must be a JSON object; anything else throws here instead of being noted as a
        // difference.
        var envelope = JsonNode.Parse(reply)!.AsObject();
        bool success = (int?)envelope["code"] == 200;
        // A code of 200 calls for data, and any other or missing code calls for an error code
        // instead.
        string[] members = success ? ["code", "status", "data"] : ["code", "errorCode"];
        var data = envelope["data"] as JsonObject;
        foreach (var member in members.Where(member => !envelope.ContainsKey(member)))
            ReplyDifferences.Add($"{operation}: the reply lacks {member}");
        // The data's members are compared only on success. Operations without an entry in the
        // table, such as LinkGoogleAccount, are held to the envelope alone.
        foreach (var member in success && data is not null ? Replies.GetValueOrDefault(operation, []) : [])
        {
            if (!data!.ContainsKey(member))
                ReplyDifferences.Add($"{operation}: the reply's data lacks {member}");
        }
        // The ticket is taken from successful replies only, and must be stored before the client's
        // next request arrives, or that request would be refused.
        if (success && data?["SessionTicket"] is JsonValue ticket && ticket.TryGetValue(out string? granted))
            _tickets.Add(granted);
    }

    /// <summary>Adds a member that the service does not name to the envelope and to each record of the reply.</summary>
    public static string WithUnnamedMembers(string reply)
    {
        var envelope = JsonNode.Parse(reply)!;
        Dress(envelope);
        return envelope.ToJsonString();
    }

    /// <summary>
    /// Walks the tree and changes it in place. Lists are passed through to their elements, while
    /// plain values and nulls are left alone.
    /// </summary>
    static void Dress(JsonNode? node)
    {
        switch (node)
        {
            case JsonArray list:
                foreach (var element in list)
                    Dress(element);
                break;
            case JsonObject record:
                foreach (var (name, value) in record.ToList())
                {
                    // A map's keys are the player's or the title's own, and a server function's result is ours.
                    if (name is "Data" or "errorDetails" && value is JsonObject map)
                        map.Select(entry => entry.Value).ToList().ForEach(Dress);
                    else if (name != "FunctionResult")
                        Dress(value);
                }
                // The member is built anew for each record, since a JSON node can have only one
                // parent. It mixes an object, a list, a number, a text and a null, so that a
                // reader has to skip over each of these.
                record["UnnamedByTheDescription"] = new JsonObject { ["Nested"] = new JsonArray(1, "two", null) };
                break;
        }
    }

    /// <summary>
    /// Looks both ways: for required members that are missing and for sent members that are not
    /// named. It calls itself for the records in a list, with a longer path in the breach text.
    /// </summary>
    void CheckMembers(string where, string members, JsonObject request)
    {
        var named = members.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(member => member.Split(':'))
            .ToDictionary(parts => parts[0], parts => parts[1]);
        // Only presence counts here. A required member sent as null passes this line and fails the
        // type check below.
        foreach (var (name, type) in named)
            Expect(!type.EndsWith('!') || request.ContainsKey(name), $"{where}: lacks {name}");
        foreach (var (name, value) in request)
        {
            if (!named.TryGetValue(name, out var type))
            {
                Breaches.Add($"{where}: names {name}, which the service does not");
                continue;
            }
            // The "!" is cut off because CheckType knows only the bare type: "i!" is checked as
            // "i".
            CheckType($"{where}.{name}", type.TrimEnd('!'), value);
            // Elements are looked up by the member's name alone, whichever operation it belongs
            // to; a list without an entry is checked only for being a list.
            if (value is JsonArray list && Elements.TryGetValue(name, out var elements))
            {
                foreach (var element in list)
                {
                    // A colon marks a description of records, as for Statistics. Without one the
                    // text is itself the type of each element, as for StatisticNames, whose
                    // elements must be text.
                    if (elements.Contains(':'))
                    {
                        if (element is JsonObject record)
                            CheckMembers($"{where}.{name}[]", elements, record);
                        else
                            Breaches.Add($"{where}.{name}[]: not an object");
                    }
                    else
                    {
                        CheckType($"{where}.{name}[]", elements, element);
                    }
                }
            }
        }
    }

    void CheckType(string where, string type, JsonNode? value)
    {
        // A JSON null arrives as a null node. It fits no type, not even "*", so an optional member
        // must be left out rather than sent as null.
        var kind = value?.GetValueKind() ?? JsonValueKind.Null;
        // The range decides between the number types: 2147483648 fits "u" but not "i", and -1 fits
        // "i" but not "u".
        bool fits = type switch
        {
            "s" => kind == JsonValueKind.String,
            "b" => kind is JsonValueKind.True or JsonValueKind.False,
            "i" => kind == JsonValueKind.Number && value!.AsValue().TryGetValue(out int _),
            "u" => kind == JsonValueKind.Number && value!.AsValue().TryGetValue(out uint _),
            "o" => kind == JsonValueKind.Object,
            "a" => kind == JsonValueKind.Array,
            _ => kind != JsonValueKind.Null,
        };
        Expect(fits, $"{where}: {(value is null ? "null" : value.ToJsonString())} is not of type {type}");
    }

    /// <summary>
    /// Holds the rules that a type cannot express. They look at values only where these are
    /// present.
    /// </summary>
    void CheckValues(string operation, JsonObject request)
    {
        // Gives null for a member that is missing or not a 32-bit integer. The range patterns
        // below do not match null, so such a member adds no range breach.
        int? Number(string name) => request[name] is JsonValue value && value.TryGetValue(out int number) ? number : null;

        // Lengths of 3 and 25 pass, 2 and 26 do not. A number sent as the name is reported here as
        // well as by the type check.
        if (operation == "UpdateUserTitleDisplayName" && request["DisplayName"] is JsonValue name)
            Expect(name.TryGetValue(out string? text) && text.Length is >= 3 and <= 25, $"{operation}: name of another length");
        if (Number("StartPosition") is < 0)
            Breaches.Add($"{operation}: a negative start position");
        // Both ends are allowed: 0 and 100 pass, -1 and 101 are breaches.
        if (Number("MaxResultsCount") is < 0 or > 100)
            Breaches.Add($"{operation}: more than 100 results or fewer than none");
        // Neither member is marked as required in the table, since either one is enough; only a
        // request with neither is a breach.
        if (operation == "AddFriend")
            Expect(request.ContainsKey("FriendPlayFabId") || request.ContainsKey("FriendTitleDisplayName"), "AddFriend: whom?");
        if (request["RevisionSelection"] is JsonValue revision)
        {
            // The comparison is exact, so "live" in small letters is a breach.
            Expect(
                revision.TryGetValue(out string? option) && option is "Live" or "Latest" or "Specific",
                $"{operation}: no such revision option");
        }
    }

    void Expect(bool holds, string breach)
    {
        if (!holds)
            Breaches.Add(breach);
    }
}
