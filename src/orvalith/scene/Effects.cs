namespace com.norvane.games.veyrion;

/// <summary>Makes the pooled one-shot effects, and the layers that limit how many of them may crowd one spot.</summary>
public static class Effects
{
    /// <summary>Each rank has a layer of its own, so that sparks never use up the room of an explosion.</summary>
    public enum Rank { Explosion, Detail }

    const string Folder = "Effects";

    static readonly IntVector2 Grid = new(8, 5);

    /// <summary>The one blueprint of an effect. A copy goes back to its pool when its last particle is gone.</summary>
    public static FXObject Of(string id, int prepared, Func<Node> art, Rank rank = Rank.Explosion) =>
        Resources.GetOrRegister($"{Folder}/{rank}/{id}", () => Pools.Of(id, prepared, () =>
        {
            var effect = art();
            return effect.With(new FXObject(), new DestroySelfParticleSystem { Delay = EffectArt.SecondsOf(effect) });
        }).Get<FXObject>());

    /// <summary>The layers for the high effects setting, of all the effects made so far.</summary>
    public static FXLayer[] HighLayers() => [Layer(Rank.Explosion, limit: 10), Layer(Rank.Detail, limit: 5)];

    public static FXLayer[] LowLayers() => [Layer(Rank.Explosion, limit: 3), Layer(Rank.Detail, limit: 1)];

    static FXLayer Layer(Rank rank, int limit) => new()
    {
        Id = $"{rank}",
        Grid = Grid,
        Limit = limit,
        Effects = Array.ConvertAll(
            Resources.InFolder<FXObject>($"{Folder}/{rank}"), effect => new EffectsDefinition { Blueprint = effect }),
    };
}
