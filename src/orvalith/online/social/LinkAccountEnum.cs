namespace com.norvane.tools.social;

/// <summary>The player's answer when their platform account already belongs to another profile.</summary>
public enum LinkAccountEnum { KeepLocalProfile, RestoreRemoteProfile, Cancel }
