namespace com.norvane.tools.toolkit;

/// <summary>An event to which a scene's wiring binds calls.</summary>
public class EngineEvent
{
    Action? _bound;

    public void Bind(Action call) => _bound += call;

    public void Invoke() => _bound?.Invoke();
}

/// <inheritdoc cref="EngineEvent"/>
public class EngineGenericEvent<T>
{
    Action<T>? _bound;

    public void Bind(Action<T> call) => _bound += call;

    public void Invoke(T argument) => _bound?.Invoke(argument);
}

/// <inheritdoc cref="EngineEvent"/>
public class EngineBoolEvent : EngineGenericEvent<bool>;
