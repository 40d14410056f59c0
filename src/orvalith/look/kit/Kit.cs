using com.norvane.tools.vexaextensions;

namespace com.norvane.games.veyrion;

/// <summary>What lies behind a screen. All but <see cref="None"/> keep the pointer from whatever is below.</summary>
public enum Backdrop { None, Clear, Dimmed, Solid }

/// <summary>
/// The pieces that views are made of. Each call builds a dormant tree and returns the component that a controller holds.
/// Shapes carry their translucency in their sprites, so a subtree may be faded to full alpha without changing its look.
/// </summary>
public static partial class Kit
{
    /// <summary>A page's content at the narrowest canvas; it reads best no wider on a wide one.</summary>
    public const float PageWidth = 1216;

    const int WorldCanvasOrder = 1000;
    const int SystemCanvasOrder = 2000;

    /// <summary>The root of the interface, with the popup in front of its children.</summary>
    public static VexaCanvas ScreenCanvas(params ReadOnlySpan<Child> children)
    {
        var popup = new VexaPopup();
        var canvas = CanvasRoot(new Canvas()).With(new CanvasScaler()).Holding(children).Holding(PopupView.Build(popup));
        canvas.Popup = popup;
        return canvas;
    }

    /// <summary>A root in front of the whole interface, fades included, for what a phone's system would draw and its back key.</summary>
    public static VexaCanvas SystemCanvas() =>
        CanvasRoot(new Canvas { SortingOrder = SystemCanvasOrder }).With(new CanvasScaler()).With(new BackKeyRouter());

    /// <summary>A piece of interface that stands in the play field, as large as its largest child.</summary>
    public static VexaCanvas WorldCanvas(float worldUnitsPerCanvasUnit, params ReadOnlySpan<Child> children)
    {
        var canvas = CanvasRoot(new Canvas { Space = CanvasSpace.World, SortingOrder = WorldCanvasOrder });
        canvas.Node.Scaled(worldUnitsPerCanvasUnit);
        return canvas.With(new Sizing()).Holding(children);
    }

    /// <summary>A screen that covers its parent; its children keep to the safe area.</summary>
    public static Node Screen(Component controller, Backdrop backdrop, params ReadOnlySpan<Child> children) =>
        Overlay(backdrop, Layers(children).Fill().Named("Safe area").With(new VexaSafeArea()))
            .Named(controller.GetType().Name)
            .With(controller)
            .Node;

    /// <summary>A part of a screen that covers all of it.</summary>
    public static VexaPanel Overlay(Backdrop backdrop, params ReadOnlySpan<Child> children)
    {
        var overlay = Piece("Overlay", new VexaPanel()).Fill();
        if (backdrop != Backdrop.None)
            overlay.Holding(BackdropOf(backdrop).Named("Backdrop"));
        return overlay.Holding(children);
    }

    /// <summary>Fills a screen: the way back and a heading on top, and the children in a column under them.</summary>
    public static VexaPanel Page(string titleKey, string backCommand, params ReadOnlySpan<Child> children) =>
        Column(
            PageHead(titleKey, backCommand),
            Column(children).Flex()).Spacing(Space.Wide).Fill(Space.Margin).Named("Page");

    /// <summary>The way back, which Escape takes too, and a heading beside it.</summary>
    public static VexaPanel PageHead(string titleKey, string backCommand) =>
        Row(IconButton("back", backCommand).With(new BackKey()), Heading(titleKey).Left().Flex()).Spacing(Space.Wide);

    /// <summary>A panel in the middle of the screen, as large as its content.</summary>
    public static VexaPanel Dialog(string? titleKey, params ReadOnlySpan<Child> children)
    {
        const float NarrowestDialog = 460;

        var dialog = Panel(titleKey == null ? null : Header(Heading(titleKey))).Holding(children);
        dialog.Node.Get<Sizing>().StaysInParent = true;
        return dialog.Spacing(Space.Wide).Padding(44, Space.Margin).MinWidth(NarrowestDialog).PopsIn().Named("Dialog");
    }

    /// <summary>Listed last in a screen, it keeps a double click from answering what its first half opened.</summary>
    public static VexaImage ClickGuard() => BackdropOf(Backdrop.Clear).With(new DoubleClickGuard()).Named("Click guard");

    /// <summary>A heading over a luminous line.</summary>
    public static VexaPanel Header(VexaText heading) => Column(heading, Divider().Tinted(Palette.Accent)).Spacing(Space.Tight);

    /// <summary>What covers the screen between two screens.</summary>
    public static VexaFadeOut FadeCover() =>
        Piece("Fade", new VexaFadeOut { IsSingleton = true, AllowDisturbingFades = true })
            .With(new ImageWidget { Color = Palette.Night.WithAlpha(0) })
            .Fill();

    static VexaCanvas CanvasRoot(Canvas canvas) =>
        Piece("Canvas", new VexaCanvas { ColorTheme = Palette.Theme(), DirectLayouting = true }).With(canvas);

    static VexaImage BackdropOf(Backdrop backdrop) => backdrop switch
    {
        Backdrop.Solid => Shape("night").Fill().TakingPointer().Holding(Cover("backdrop/radar")),
        Backdrop.Dimmed => Shape("dim").Fill().TakingPointer().FadesIn(),
        // Unseen, it only keeps the pointer from the world; drawn, it would cost the software driver a screenful of blending.
        _ => Shape("clear").Tinted(Color.White.WithAlpha(0)).Fill().TakingPointer(),
    };

    static T Piece<T>(string name, T component) where T : Component => Node.Interface(name).Add(component);

    /// <summary>Puts one of the kit's shapes behind a piece's children.</summary>
    static T Backed<T>(this T piece, string shape, Color color) where T : Component =>
        piece.With(new ImageWidget { Sprite = Sprites.Named($"kit/{shape}"), Color = color, TakesPointer = false });

    static T TakingPointer<T>(this T piece) where T : Component
    {
        piece.Node.Get<ImageWidget>().TakesPointer = true;
        return piece;
    }

    /// <summary>For parts whose visibility is their control's business: a subtree fade would switch them all on.</summary>
    static T ExemptFromFades<T>(this T piece) where T : Component => piece.With(new VexaIgnoreFade());
}
