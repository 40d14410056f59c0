namespace com.norvane.games.veyrion;

/// <summary>The shake of the scene's camera.</summary>
public sealed class _CameraShake : CameraShake;
