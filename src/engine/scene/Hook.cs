namespace com.norvane.engine;

/// <summary>The hooks of a component. Those before <see cref="Creation"/> are called on all who override them at once.</summary>
enum Hook
{
    PhysicsStep, Frame, AfterUpdate, BeforeDrawing, ApplicationPause, DebugDrawing,
    Creation, Enable, FirstFrame, Disable, Destruction,
}
