/*
 * Assembles the "Services" node, under which the online services, advertisements, analytics,
 * stored volumes and a system canvas are placed. Build goes in order of need: the ladders come
 * first because the services register them, and the analytics come after the services because they
 * take the backend's analytics manager from that tree.
 */
namespace com.norvane.games.veyrion;

/// <summary>Everything in the scene that stands between the game and the outside: services, advertisements and volumes.</summary>
public static class OnlineScene
{
    /// <summary>The sounds must be installed first.</summary>
    public static Node Build(LevelStartData[] levels)
    {
        var helper = new KestrixHelper { AllLevelsUnlockedItem = StoredItems.AllLevelsUnlocked };
        // Levels gets one badge for each level, in the order of the array.
        var achievements = new KestrixAchievementHelper
        {
            Rank = Ladders.Ranks(),
            WaveMaster = Ladders.WaveMaster(),
            LevelMaster = Ladders.LevelMaster(levels),
            Levels = [.. levels.Select(Ladders.BadgeOf)],
        };
        var services = OnlineNodes.Services(new KestrixGameService(), levels.Length, [.. achievements.AllLadders]);

        return new Node("Services", helper, achievements).With(
            services,
            new Node("Advertisements", [new AdsManager { AskForConsent = StoredItems.AdsConsent }, .. OnlineNodes.AdProviders()]),
            Analytics(services.AllBelow<PlayFabAnalyticsManager>(includeInactive: true).Single()),
            Volumes(),
            Kit.SystemCanvas().With(new PlatformPresenter()).With(new HostNotices()).Node);
    }

    /// <summary>
    /// The backend's sink already sits on the "Backend" node, so it is only listed here, while the
    /// platform's sink is new and must be placed on this node as well.
    /// </summary>
    static Node Analytics(BaseAnalyticsManager backendSink)
    {
        var platformSink = new EngineAnalyticsManager();
        var analytics = new KestrixAnalyticsHelper { AnalyticsManagers = [backendSink, platformSink] };
        return new("Analytics", analytics, platformSink, new AdvertisementReporting());
    }

    /// <summary>
    /// Audio.Controller looks up the music controller while the scene is being built, which is why
    /// the sounds have to be there before Build.
    /// </summary>
    static Node Volumes() => new("Volumes", new StoredVolumeConnector
    {
        BusVolumnes = [new(Sounds.EffectsBus, StoredItems.SoundVolume)],
        PlaylistControllerVolumes = [new(Audio.Controller(Sounds.MusicController), StoredItems.MusicVolume)],
    });

    /// <summary>Has advertisements reported to the analytics, as soon as their manager exists.</summary>
    sealed class AdvertisementReporting : Component
    {
        protected override void FirstFrameHook() => GameController.Analytics.Show();
    }
}
