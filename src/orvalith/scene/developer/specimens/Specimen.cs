using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The card on which one layout, list or effect of the interface framework is shown.</summary>
static class Specimen
{
    const float HeaderHeight = 36;

    /// <param name="buttons">Small buttons beside the title.</param>
    public static VexaPanel Of(string titleKey, VexaPanel stage, params ReadOnlySpan<Child> buttons) =>
        Card(Row([Label(titleKey).Left().Flex(), .. buttons]).Height(HeaderHeight).Spacing(Space.Tight), stage.Flex())
            .Flex().Named(titleKey);

    /// <summary>For an effect that plays once: its button builds the stage afresh.</summary>
    public static VexaPanel Replayed(string titleKey, Func<VexaPanel> build)
    {
        var blueprint = Blueprint.Of(() => build().Fill().Node);
        var stage = Layers(build().Fill()).With(new Mask());
        return Of(titleKey, stage, SmallButton("refresh", "replay").Doing(() =>
        {
            stage.DestroyAllChildren();
            stage.InstantiateChild(blueprint);
        }));
    }

    /// <summary>A row of cards that share its width, and share the page's height with the other rows.</summary>
    public static VexaPanel Shelf(params ReadOnlySpan<Child> cards) => Row(cards).Align(Side.Stretch).Flex();

    public static VexaButton SmallButton(string icon, string command) => IconButton(icon, command, HeaderHeight);

    /// <summary>A plate with a short label, for layouts to arrange.</summary>
    public static VexaImage Cell(string label, float width = 0, Color? color = null) =>
        Plate(color ?? Palette.Steel).Size(width, 0).Holding(Caption().SingleLine().Tinted(Palette.Text).Showing(label));

    /// <summary>Calls <paramref name="start"/> once everything on the stage has had its first frame.</summary>
    public static T Cued<T>(this T piece, Action start) where T : Component => piece.With(new Cue(start));

    sealed class Cue(Action start) : Component
    {
        protected override void FirstFrameHook() => EngineTools.InvokeNextFrame(this, start);
    }
}
