namespace com.norvane.engine;

/// <summary>The frame's mouse movement as named amounts, so that a scene can choose what steers what.</summary>
public static class Axes
{
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Wheel = "Mouse ScrollWheel";

    const float PerPixel = 0.1f;
    const float PerNotch = 0.1f;

    public static float Read(string axis) => axis switch
    {
        MouseX => Input.PointerMovement.X * PerPixel,
        MouseY => Input.PointerMovement.Y * PerPixel,
        Wheel => Input.WheelNotches * PerNotch,
        _ => throw new ArgumentException($"There is no input axis '{axis}'", nameof(axis)),
    };
}
