namespace com.norvane.platform;

/// <summary>The advertisement networks, and the player's say in what they may do.</summary>
public sealed class AdClients(IAdNetwork google, IAdNetwork engineService)
{
    public IAdNetwork Google { get; set; } = google;

    public IAdNetwork EngineService { get; set; } = engineService;

    /// <summary>Asks the networks not to choose advertisements by what they know of the player.</summary>
    public bool NonPersonalised { get; set; }

    /// <summary>The cross-platform client's network; none for a choice that it does not know.</summary>
    public IAdNetwork? For(AdPlatform platform) => platform switch
    {
        AdPlatform.EngineAds => EngineService,
        AdPlatform.GoogleAdMob => Google,
        _ => null,
    };
}
