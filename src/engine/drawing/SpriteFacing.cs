namespace com.norvane.engine;

/// <summary>How flat art answers to its node's rotation in three dimensions.</summary>
public enum SpriteFacing
{
    /// <summary>It lies in the node's x-y plane: half a turn about y mirrors it.</summary>
    Card,

    /// <summary>It faces the camera, and its top points where the node's forward axis does on the screen.</summary>
    Heading,
}
