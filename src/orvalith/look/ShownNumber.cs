using System.Globalization;

namespace com.norvane.games.veyrion;

/// <summary>Remembers the number that a text shows, so that the text is only built again when the number changes.</summary>
struct ShownNumber
{
    int? _shown;

    /// <summary>Whether the value differs from the one given last.</summary>
    public bool ChangesTo(int value)
    {
        var changes = value != _shown;
        _shown = value;
        return changes;
    }

    public void Write(TextWidget text, int value, string? format = null)
    {
        if (ChangesTo(value))
            text.Text = value.ToString(format, CultureInfo.InvariantCulture);
    }

    /// <summary>With its thousands set apart.</summary>
    public void WriteGrouped(TextWidget text, int value)
    {
        if (ChangesTo(value))
            text.Text = Figures.In($"{value:n0}");
    }
}
