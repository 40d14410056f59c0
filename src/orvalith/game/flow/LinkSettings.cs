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
    public static LinkSettings Of(EndpointSettings settings) => settings.Section<LinkSettings>(Section);
}
