namespace com.norvane.games.veyrion;

/// <summary>Puts a one-shot effect at a point of the world, at a size.</summary>
static class PooledEffects
{
    /// <summary>Shows the effect, if there is one and the effects budget has room for it.</summary>
    public static void Show(this FXManager effects, FXObject? blueprint, Vector3 position, float scale)
    {
        if (blueprint != null)
            effects.InstantiateFX(blueprint, position)?.Transform.LocalScale = new(scale);
    }

    /// <summary>Shows the effect straight from its pool, past the budget.</summary>
    public static void Show<T>(this ObjectPoolManager pools, T blueprint, Vector3 position, float scale) where T : Component
    {
        var effect = pools.GetOrInstantiate(blueprint).Transform;
        (effect.Position, effect.LocalScale) = (position, new(scale));
    }
}
