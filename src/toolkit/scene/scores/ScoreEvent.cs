namespace com.norvane.tools.toolkit;

/// <summary>An event with a score, to which a scene's wiring binds calls.</summary>
public class ScoreEvent : EngineGenericEvent<int>;
