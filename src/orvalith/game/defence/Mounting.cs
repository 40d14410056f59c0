namespace com.norvane.games.veyrion;

static class Mounting
{
    /// <summary>A copy of the blueprint that sits exactly on a mount.</summary>
    public static T InstantiateOn<T>(this T blueprint, Node mount) where T : Component =>
        blueprint.Node.InstantiateOn(mount).Get<T>();

    /// <inheritdoc cref="InstantiateOn{T}"/>
    public static Node InstantiateOn(this Node blueprint, Node mount) => blueprint.Instantiate(mount).At(0, 0);
}
