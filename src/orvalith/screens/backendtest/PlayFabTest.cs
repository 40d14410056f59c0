/*
 * Each public method trims the text of its own input, starts an asynchronous service call and
 * writes the outcome to its own status text. Login talks to the service directly; the server
 * functions go through Run, which shares the handling of replies and failures and takes only the
 * wording from its caller. The widgets and PlayFabService must be assigned before a method is
 * called.
 */
namespace com.norvane.games.veyrion;

/// <summary>Lets a developer try a login and three server functions by hand. Each outcome goes to its own status text.</summary>
public sealed class PlayFabTest : Component
{
    const string NoId = "No id provided";

    public VexaText LoginStateText = null!;
    public VexaText LinkProfileStateText = null!;
    public VexaText? GetPlayerDataStateText;
    public VexaText AddFriendViceVersaStateText = null!;
    public VexaText GetZelkNumberStateText = null!;
    public VexaInputField LoginInput = null!;
    public VexaInputField LinkProfileInput = null!;
    public VexaInputField? GetUserDataInput;
    public VexaInputField AddFriendViceVersaInput = null!;
    public VexaInputField GetZelkNumberInput = null!;
    public PlayFabService PlayFabService = null!;

    public void Login(bool createAccount)
    {
        var customId = LoginInput.Text.Trim();
        // The text is already trimmed, so an input of spaces alone also stops here, before the
        // service is called.
        if (customId == "")
        {
            LoginStateText.SetText(NoId);
            return;
        }
        PlayFabService.Login(new() { CustomId = customId }, PlayFabService.LoginTypeEnum.CustomId, createAccount)
            .Then(profile => LoginStateText.SetText($"Logged in user: {profile.PlayFabId}"))
            .Catch(error => LoginStateText.SetText(error.Message));
    }

    public void GetZelkNumber()
    {
        var args = new GetZELKNumberRequestArgs { zelkNumber = GetZelkNumberInput.Text.Trim() };
        Run<GetZelkNumberResult>("GetZelkNumber", args, GetZelkNumberStateText, result =>
        {
            // The error is checked first because the success path overwrites the input with the
            // number from the reply.
            if (result.error)
                return $"Failed to get zelk number -> '{result.errorMessage} + {result.playFabErrorCode}'";
            GetZelkNumberInput.SetText(result.zelkNumber);
            return $"Zelk number is '{result.zelkNumber}'";
        });
    }

    public void LinkGameServiceHashId()
    {
        var args = new LinkGpgsHashIdRequestArgs { idHash = LinkProfileInput.Text.Trim() };
        if (args.idHash == "")
        {
            LinkProfileStateText.SetText(NoId);
            return;
        }
        // Both flags matter. A claim without an error means that the profile already had this id;
        // a claim with an error means that someone else holds it, and claimedBy is shown. An error
        // without a claim falls through to the last arm.
        Run<LinkGpgsHashIdResult>("LinkGameServiceHashId", args, LinkProfileStateText, result => result switch
        {
            { error: false, alreadyClaimed: true } => "Profile already linked to Custom GPGS id",
            { error: false } => "Profile now linked to Custom GPGS id",
            { alreadyClaimed: true } => $"Id Already Claimed by '{result.claimedBy}'",
            _ => $"Link ZELK number failed with result '{result.errorMessage}'",
        });
    }

    public void AddFriendViceVersa()
    {
        var args = new AddFriendViceVersaRequestArgs { zelkNumber = AddFriendViceVersaInput.Text.Trim() };
        // The message names the number that was sent, held in args, even if the input has been
        // edited since.
        Run<LinkGpgsHashIdResult>("AddFriendViceVersa", args, AddFriendViceVersaStateText, result => result.error
            ? $"Failed to add friend with zelk number: '{args.zelkNumber}' '{result.errorMessage}'"
            : $"Friend with zelk Number '{args.zelkNumber}' added");
    }

    /// <summary>
    /// There are two ways to fail: a call that fails ends in Catch, while a reply that carries an
    /// error flag still reaches describe. A null reply is replaced by an empty T, which is why T
    /// needs a parameterless constructor, so describe never receives null.
    /// </summary>
    void Run<T>(string function, PlayFabRequestArgs args, VexaText status, Func<T, string> describe) where T : Result, new() =>
        PlayFabService.ExecuteCloudScript<T>(function, args)
            .Then(result => status.SetText(describe(result ?? new())))
            .Catch(error => status.SetText($"Failed to execution cloud script: '{error.Message}'"));
}
