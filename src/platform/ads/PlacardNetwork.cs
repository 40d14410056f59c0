/*
 * Fills advertisement units with a timed placard that the services' presenter draws. Unit hands
 * out the placards, and Show resolves once the presenter reports the closing.
 */
namespace com.norvane.platform;

/// <summary>A network whose only advertisement is the game's own placard. It is always ready, so nobody is locked out.</summary>
sealed class PlacardNetwork(OutsideServices services) : IAdNetwork
{
    const float PlacardSeconds = 5;

    readonly Dictionary<(AdKind, string), Placard> _units = [];

    public bool IsInitialised { get; private set; }

    public PromiseAction Initialise(string? gameId = null)
    {
        IsInitialised = true;
        return Replies.Later();
    }

    public IAdUnit Unit(AdKind kind, string unitId)
    {
        // One object per kind and id, so handlers added to OnRewardEarned are still there at the
        // next lookup.
        if (!_units.TryGetValue((kind, unitId), out var unit))
            _units[(kind, unitId)] = unit = new(kind, services);
        return unit;
    }

    sealed class Placard(AdKind kind, OutsideServices services) : IAdUnit
    {
        public event Action<AdReward>? OnRewardEarned;

        // The placard links to nothing.
        public event Action? OnLeavingApplication { add { } remove { } }

        public bool IsLoaded => true;

        public PromiseAction Load() => Replies.Later();

        /// <summary>
        /// Present's success only means that the placard opened, so the callback resolves the
        /// promise; without a presenter, Catch passes the failure on.
        /// </summary>
        public PromiseAction<AdOutcome> Show() => new((resolve, reject) => services
            .Present(presenter => presenter.ShowPlacard(PlacardSeconds, watchedToEnd => resolve(Close(watchedToEnd))))
            .Catch(reject));

        AdOutcome Close(bool watchedToEnd)
        {
            // Runs before the promise resolves, so the reward precedes the outcome.
            if (watchedToEnd && kind == AdKind.Rewarded)
                OnRewardEarned?.Invoke(new("reward", 1));
            return watchedToEnd ? AdOutcome.Finished : AdOutcome.Skipped;
        }
    }
}
