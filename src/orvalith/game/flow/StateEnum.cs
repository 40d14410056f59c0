namespace com.norvane.games.veyrion;

/// <summary>The state of a <see cref="Level"/>.</summary>
public enum StateEnum { Idle, Initializing, Running, WaveClear, Defeated }
