using System.Globalization;

namespace com.norvane.engine;

/// <summary>One line of text with a caret and a selection, and what the keys do to them.</summary>
sealed class LineEditor
{
    public string Text { get; private set; } = "";

    /// <summary>The most characters that the player may enter; 0 for any number.</summary>
    public int Limit { get; set; }

    public int Caret { get; private set; }

    /// <summary>The selection's other end; the caret itself when nothing is selected.</summary>
    public int Mark { get; private set; }

    int Start => Math.Min(Caret, Mark);

    int End => Math.Max(Caret, Mark);

    int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Replace(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void MoveTo(int offset, bool selecting) => (Caret, Mark) = (offset, selecting ? Mark : offset);

    /// <summary>Puts text in the selection's place: as much as the limit allows, without line breaks and the like.</summary>
    public void Insert(string text)
    {
        text = string.Concat(text.Where(character => !char.IsControl(character)));
        var room = Limit > 0 ? Math.Max(Limit - (Text.Length - (End - Start)), 0) : int.MaxValue;
        if (text.Length > room)
            text = text[..(room > 0 && char.IsHighSurrogate(text[room - 1]) ? room - 1 : room)];

        Text = Text[..Start] + text + Text[End..];
        MoveTo(Start + text.Length, selecting: false);
    }

    public void Press(Key key, bool shift, bool control)
    {
        var collapses = Caret != Mark && !shift;
        switch (key)
        {
            case Key.Left: MoveTo(collapses ? Start : Previous, shift); break;
            case Key.Right: MoveTo(collapses ? End : Next, shift); break;
            case Key.Home: MoveTo(0, shift); break;
            case Key.End: MoveTo(Text.Length, shift); break;
            case Key.Backspace: EraseSelectionOrUpTo(Previous); break;
            case Key.Delete: EraseSelectionOrUpTo(Next); break;
            case Key.A when control: (Mark, Caret) = (0, Text.Length); break;
            case Key.V when control: Insert(App.Host.Clipboard); break;
            case Key.C or Key.X when control && Caret != Mark:
                App.Host.Clipboard = Text[Start..End];
                if (key == Key.X)
                    Insert("");
                break;
        }
    }

    void EraseSelectionOrUpTo(int offset)
    {
        if (Caret == Mark)
            Mark = offset;
        Insert("");
    }
}
