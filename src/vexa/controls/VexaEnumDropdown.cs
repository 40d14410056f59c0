/*
 * Turns the player's chosen index back into an enumeration member. Init builds the options in the
 * order of Enum.GetValues, and its handler reads the same array by index. SetSelectedSilent looks
 * its index up in that order too, so it needs the type that Init was given.
 */
using System.Globalization;

namespace com.norvane.tools.vexa;

/// <summary>A dropdown with one option for each member of an enumeration.</summary>
public class VexaEnumDropdown : VexaDropdown
{
    /// <summary>An option shows the translation of <see cref="LocalizePrefix"/> followed by the member's name.</summary>
    public bool LocalizeEnumNames;

    public string LocalizePrefix = "";

    public readonly EventAction OnChanged = new();

    public void Init<T>(T symbol, Action<T> valueChangedHandler) where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        // With members valued 0, 5 and 9, the member 5 preselects index 1; a value that is no
        // member gives -1.
        Init([.. members.Select(OptionOf)], Array.IndexOf(members, symbol), (int index, DropdownOption _) =>
        {
            valueChangedHandler(members[index]);
            OnChanged.Fire();
        });
    }

    public void SetSelectedSilent<T>(T symbol) where T : struct, Enum =>
        SetIndexSilent(Array.IndexOf(Enum.GetValues<T>(), symbol));

    EnumOptionData<T> OptionOf<T>(T member) where T : struct, Enum
    {
        var name = LocalizeEnumNames ? LocalizationManager.Translate(LocalizePrefix + member) : member.ToString();
        // Throws for a value outside the int range, which makes Init fail.
        return new(name, Convert.ToInt32(member, CultureInfo.InvariantCulture), member);
    }

    public class EnumOptionData<T>(string name, int value, T symbol) : DropdownOption(name)
    {
        public int Value { get; } = value;

        public T Symbol { get; } = symbol;
    }
}
