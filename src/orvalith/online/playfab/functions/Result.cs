namespace com.norvane.tools.playfab;

/// <summary>The base of the server functions' payloads. The fields' names are the wire's.</summary>
public class Result
{
    public bool error;
    public string errorMessage = "";
    public BackendErrorCode playFabErrorCode;
    public List<string> logs = [];
}

public sealed class LinkZelkNumberResult : Result
{
    public string zelkNumber = "";
}

public sealed class GetZelkNumberResult : Result
{
    public string zelkNumber = "";
}

public sealed class LinkGpgsHashIdResult : Result
{
    public bool alreadyClaimed;
    public string claimedBy = "";
}

/// <summary>The profile that holds a platform account; none does when the number is empty.</summary>
public sealed class UserData
{
    public string zelkNumber = "";
}

public sealed class GetUserDataForGameServiceHashIdResult : Result
{
    public UserData? userData;
}

public sealed class DeletePlayersResult : Result
{
    public List<string> players = [];
}

public sealed class GetUserDataResult : Result;

public sealed class UpdateAchievementResult : Result;
