namespace com.norvane.games.veyrion;

/// <summary>Pages that open in the browser, as the "Links" of settings.json give them. An empty address has no button.</summary>
public sealed class LinkSettings
{
    public const string Section = "Links";

    public string RateUsAndroidStoreEntryUrl = "";
    public string RateUsIosStoreEntryUrl = "";
    public string FeedbackFormUrl = "";
    public string WebsiteUrl = "";
    public string TutorialsUrl = "";
    public string DisclaimerUrl = "";
    public string FacebookUrl = "";
    public string InstagramUrl = "";

    /// <summary>The links that these settings give; a change made to them holds for the rest of the run.</summary>
    public static LinkSettings Of(EndpointSettings settings)
    {
        var links = settings.Section<LinkSettings>(Section);
        links.Hold();
        return links;
    }

    /// <summary>Refuses each address too long to be one of a page, with a log line: its link then has no button.</summary>
    void Hold()
    {
        RateUsAndroidStoreEntryUrl = Held(RateUsAndroidStoreEntryUrl, nameof(RateUsAndroidStoreEntryUrl));
        RateUsIosStoreEntryUrl = Held(RateUsIosStoreEntryUrl, nameof(RateUsIosStoreEntryUrl));
        FeedbackFormUrl = Held(FeedbackFormUrl, nameof(FeedbackFormUrl));
        WebsiteUrl = Held(WebsiteUrl, nameof(WebsiteUrl));
        TutorialsUrl = Held(TutorialsUrl, nameof(TutorialsUrl));
        DisclaimerUrl = Held(DisclaimerUrl, nameof(DisclaimerUrl));
        FacebookUrl = Held(FacebookUrl, nameof(FacebookUrl));
        InstagramUrl = Held(InstagramUrl, nameof(InstagramUrl));
    }

    static string Held(string? address, string name)
    {
        if (address is not { Length: > App.LongestAddress })
            return address ?? "";
        Log.Warning($"The settings' {name} of {address.Length} characters is too long for an address, and has no button.");
        return "";
    }
}
