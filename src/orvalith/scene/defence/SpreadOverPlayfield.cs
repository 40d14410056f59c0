namespace com.norvane.games.veyrion;

/// <summary>Keeps mounts evenly spread over the ground that attackers aim at, whatever shape the window takes.</summary>
sealed class SpreadOverPlayfield(Node[] mounts) : Component
{
    const float OutermostShare = 0.84f;

    // In a window narrower than 4:3, what stands on the mounts has to shrink to keep apart.
    const float SpacingAtFullSize = 1.4f;

    readonly float[] _heights = Array.ConvertAll(mounts, mount => mount.Transform.LocalPosition.Y - Stage.GroundLine);

    protected override void CreationHook() => Spread();

    protected override void FrameHook() => Spread();

    void Spread()
    {
        var reach = GameController.InnerPlayfieldExtension.X * OutermostShare;
        var spacing = 2 * reach / (mounts.Length - 1);
        var scale = MathF.Min(1, spacing / SpacingAtFullSize);
        for (var i = 0; i < mounts.Length; i++)
            mounts[i].At(i * spacing - reach, Stage.GroundLine + _heights[i] * scale).Scaled(scale);
    }
}
