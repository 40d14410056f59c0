using static com.norvane.tools.vexa.VexaColorTheme;

namespace com.norvane.games.veyrion;

/// <summary>Says what a piece of a view looks like and carries. Each call returns the piece, so they chain.</summary>
public static class Styling
{
    extension<T>(T piece) where T : Component
    {
        public T With(Component component)
        {
            piece.Node.Add(component);
            return piece;
        }

        public T Holding(params ReadOnlySpan<Child> children)
        {
            foreach (var child in children)
                child.Node?.SetParent(piece.Node);
            return piece;
        }

        public T Named(string name)
        {
            piece.Node.Name = name;
            return piece;
        }

        /// <summary>Starts with its node inactive.</summary>
        public T Hidden()
        {
            piece.Node.Active = false;
            return piece;
        }

        /// <summary>Fades and grows into place each time it is shown.</summary>
        public T PopsIn() => piece.With(new Entrance { Group = piece.Node.GetOrAdd<CanvasGroup>() });

        /// <summary>Fades in each time it is shown.</summary>
        public T FadesIn() => piece.With(new Entrance { Group = piece.Node.GetOrAdd<CanvasGroup>(), StartScale = 1 });

        /// <summary>Gives a text, an image, a panel or a button's face a colour of its own, in place of any role.</summary>
        public T Tinted(Color color)
        {
            piece.Node.Find<VexaThemeElement>()?.RemoveAtOnce();
            piece.Node.Find<VexaText>()?.FontDefinition?.Color = color;
            if (piece.Node.Find<ControlWidget>() is { } control)
                control.Colors = new(color, color, color, color, color);
            else
                piece.Node.Get<Widget>().Color = color;
            return piece;
        }

        /// <summary>Colours it by a role of the theme, which its controller may change.</summary>
        public T Themed(ThemeColorEnum role, string? specialName = null)
        {
            var element = piece.Node.GetOrAdd<VexaThemeElement>();
            (element.ThemeColor, element.SpecialColorName, element.OverwriteThemeColor) = (role, specialName, true);
            return piece;
        }

        /// <summary>Marks a button or a row as the chosen one.</summary>
        public T Lit() => piece.Themed(ThemeColorEnum.Primary);
    }

    extension<T>(T text) where T : VexaText
    {
        public T Left() => text.Set(widget => widget.Alignment = TextAlignment.Left);

        public T Right() => text.Set(widget => widget.Alignment = TextAlignment.Right);

        public T Wrapping() => text.Set(widget => widget.Wraps = true);

        /// <summary>
        /// One line, which asks for all the width it needs and is cut short with an ellipsis where it gets less. Every
        /// text that shows what comes from outside, such as a name or a number, is one.
        /// </summary>
        public T SingleLine() =>
            text.Set(widget => (widget.Wraps, widget.Truncates) = (false, true)).MaxWidth(float.PositiveInfinity);

        public T FontSize(int size) => text.Set(widget => widget.FontSize = text.FontDefinition!.Size = size);

        /// <summary>Shows a text that needs no translation, such as a number.</summary>
        public T Showing(string literal) => text.Set(_ => text.SetText(literal));
    }

    /// <summary>For a button that acts by itself, where no controller answers its command.</summary>
    public static VexaButton Doing(this VexaButton button, Action action)
    {
        button.OnClicked.Add(_ => action());
        return button;
    }

    /// <summary>Puts a controller on a piece, and goes on with the controller.</summary>
    public static T As<T>(this Component piece, T controller) where T : Component => piece.Node.Add(controller);

    static T Set<T>(this T text, Action<TextWidget> change) where T : VexaText
    {
        change(text.TextComponent);
        return text;
    }
}
