namespace com.norvane.games.veyrion;

/// <summary>Keeps mounts evenly spread over the ground that attackers aim at, whatever shape the window takes.</summary>
sealed class SpreadOverPlayfield(Node[] mounts) : Component
{
    // Few attackers come down further out, and a building there would outlast the rest by many waves.
    const float UsualShare = 0.75f;
    const float OutermostShare = 0.84f;

    // In a window narrower than 4:3, what stands on the mounts has to shrink to keep apart.
    const float SpacingAtFullSize = 1.4f;

    readonly float[] _heights = Array.ConvertAll(mounts, mount => mount.Transform.LocalPosition.Y - Stage.GroundLine);

    protected override void CreationHook() => Spread();

    protected override void FrameHook() => Spread();

    void Spread()
    {
        var field = GameController.InnerPlayfieldExtension.X;
        var reach = Math.Clamp(SpacingAtFullSize * (mounts.Length - 1) / 2, field * UsualShare, field * OutermostShare);
        var spacing = 2 * reach / (mounts.Length - 1);
        var scale = MathF.Min(1, spacing / SpacingAtFullSize);
        for (var i = 0; i < mounts.Length; i++)
            mounts[i].At(i * spacing - reach, Stage.GroundLine + _heights[i] * scale).Scaled(scale);
    }
}
