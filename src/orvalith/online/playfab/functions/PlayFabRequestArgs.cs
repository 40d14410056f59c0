/*
 * Plain argument records whose public fields ServerFunctionArguments turns into JSON by each
 * record's runtime type. Renaming a field changes what the server receives, and a new record must
 * also be listed in that serializer's context, or writing it throws NotSupportedException.
 */
namespace com.norvane.tools.playfab;

/// <summary>The base of every server function's argument record. The fields' names are the wire's.</summary>
public class PlayFabRequestArgs;

public sealed class GetLeaderboardsRequestArgs : PlayFabRequestArgs
{
    public string leaderboard = "";
    public List<string> additionalLeaderboards = [];
    public int offset;
    public int count;
    public string aroundUser = "";
    public string friendsOfUser = "";
}

public sealed class AddFriendViceVersaRequestArgs : PlayFabRequestArgs
{
    public string zelkNumber = "";
}

public sealed class GetZELKNumberRequestArgs : PlayFabRequestArgs
{
    public string zelkNumber = "";
}

public sealed class LinkGameServiceHashIdRequestArgs : PlayFabRequestArgs
{
    public string hashId = "";
}

public sealed class LinkGpgsHashIdRequestArgs : PlayFabRequestArgs
{
    public string idHash = "";
}
