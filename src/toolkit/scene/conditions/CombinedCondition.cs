namespace com.norvane.tools.toolkit;

/// <summary>Holds when all, or some, of its conditions hold. With none, or with an empty slot, it never does.</summary>
public class CombinedCondition : Condition
{
    public enum TypeEnum { All, Some }

    bool _missingConditionReferenceLogged;

    public TypeEnum CompareType;
    public Condition?[]? Conditions;

    public override bool IsFulfilled()
    {
        if (Conditions is not { Length: > 0 })
            return false;

        if (Conditions.Contains(null))
        {
            if (!_missingConditionReferenceLogged)
                Log.Error($"Condition reference missing in: {Node.Name}");
            _missingConditionReferenceLogged = true;
            return false;
        }

        var holds = CompareType == TypeEnum.All
            ? AreAllFulfilled(Conditions)
            : Array.Exists(Conditions, static condition => condition!.IsFulfilled());
        return holds ^ InvertCondition;
    }
}
