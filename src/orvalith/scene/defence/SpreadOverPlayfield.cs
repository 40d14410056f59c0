namespace com.norvane.games.veyrion;

/// <summary>Keeps mounts evenly spread over the ground that attackers aim at, whatever shape the window takes.</summary>
sealed class SpreadOverPlayfield(Node[] mounts) : Component
{
    const float OutermostShare = 0.84f;

    protected override void CreationHook() => Spread();

    protected override void FrameHook() => Spread();

    void Spread()
    {
        var reach = GameController.InnerPlayfieldExtension.X * OutermostShare;
        for (var i = 0; i < mounts.Length; i++)
            mounts[i].At(Maths.Mix(-reach, reach, i / (mounts.Length - 1f)), mounts[i].Transform.LocalPosition.Y);
    }
}
