using System.Globalization;

namespace com.norvane.games.veyrion;

// How the player appears to others.
public sealed partial class KestrixHelper
{
    const int NameNumbers = 10_000;
    const int NameDigits = 11;

    static readonly string[] NameWords =
    [
        "Alfa", "Bravo", "Charlie", "Delta", "Echo", "Foxtrot", "Golf", "Hotel", "India", "Juliett", "Kilo", "Lima", "Mike",
        "November", "Oscar", "Papa", "Quebec", "Romeo", "Sierra", "Tango", "Uniform", "Victor", "Whiskey", "X-ray", "Yankee",
        "Zulu",
    ];

    public static string PlayerName => string.IsNullOrEmpty(PlayerProfile.DisplayName)
        ? CreateRandomPlayername(PlayerProfile.PlayFabID)
        : PlayerProfile.DisplayName;

    /// <summary>Shares the picture with the caller's text, a recommendation and the player's number.</summary>
    public static PromiseAction Share(string shareText, Picture? screenshot) => new((resolve, reject) =>
    {
        // A player who has never been online has no number yet.
        var number = PlayerData.ZELKNumber == "" ? "" : "share/zelkNumber".Localize(PlayerData.ZELKNumberHived);
        var message = $"{shareText} {"share/recommendationLink".Localize()} {number}".Trim();
        SocialWrapper.ShowSharingDialog("game/title".Localize(), message, screenshot, result =>
        {
            if (result.IsSuccess)
            {
                resolve();
                return;
            }
            // A share sheet that the player closed needs no word; a picture that went nowhere does.
            if (result.PictureNotSaved)
                MainUIController.Tell("share/pictureNotSaved");
            reject(new("Share result failed"));
        });
    });

    /// <summary>The name of a player who has none, such as Kilo42. The same id gives the same name on every device.</summary>
    public static string CreateRandomPlayername(string? playfabId)
    {
        if (playfabId is null)
            return "ranking/myself".Localize();
        var digits = playfabId.PadRight(NameDigits, '0');
        var word = NameWords[(int)(ReadHex(digits[..3]) % NameWords.Length)];
        return $"{word}{(int)(ReadHex(digits[4..NameDigits]) % NameNumbers)}";
    }

    // Single precision drops the low digits of a large value, and the names that players already go by depend on that.
    static float ReadHex(string digits) =>
        int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
