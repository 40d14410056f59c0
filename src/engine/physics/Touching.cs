namespace com.norvane.engine;

/// <summary>What one collider touches in this physics step, and what it touched in the last.</summary>
sealed class Touching
{
    Dictionary<int, Collider> _now = [];
    Dictionary<int, Collider> _before = [];

    /// <summary>Once the step's contacts are recorded: those of the last step that are over.</summary>
    public Dictionary<int, Collider>.ValueCollection Ended => _before.Values;

    public void BeginStep()
    {
        (_now, _before) = (_before, _now);
        _now.Clear();
    }

    /// <summary>Records a contact, and returns whether it is new.</summary>
    public bool Record(Collider other)
    {
        _now[other.Life] = other;
        return !_before.Remove(other.Life);
    }

    public void Clear()
    {
        _now.Clear();
        _before.Clear();
    }
}
