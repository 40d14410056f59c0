/*
 * Carries out the change from the page at CurrentPanelIndex to another. RunTransition picks the
 * method for the kind of transition, and each returns a promise for its end; then the flag falls
 * and OnTransitionFinished fires with the new index. The methods read CurrentPanelIndex as the
 * leaving page, so each must do so before it calls SetCurrent. The fades go through
 * VexaFadeOut.Fade.
 */
namespace com.norvane.tools.vexa;

// How one page gives way to another.
public partial class VexaPanelSlider
{
    /// <summary>Out and then in, sideways, at once, or as a cross-fade.</summary>
    public enum TransitionEnum { Fading, Sliding, Instant, Simultaneously }

    public TransitionEnum Transition = TransitionEnum.Sliding;
    public Ease TransitionEase = Ease.InOutSine;
    /// <summary>
    /// Replaces the alpha that a text or image had of its own: with 1, an image designed at 0.3
    /// ends fully opaque.
    /// </summary>
    public float FadeInAlpha = 1;

    /// <summary>Seconds of a slide; a fade in or out takes half of it.</summary>
    public float TransitionDuration = 1;

    bool _inTransition;
    /// <summary>
    /// The kind of transition that the pages were last prepared for.
    /// </summary>
    TransitionEnum _currentState;

    /// <summary>Fades every text and image at and below a node, and activates their nodes.</summary>
    public static PromiseAction FadeAll(Node t, float endAlpha, float duration, Ease ease)
    {
        List<PromiseAction> fades = [];
        // Unlike VexaFadeOut.FadeAll, this heeds no VexaIgnoreFade marker, switches no panels and
        // adds no physics step.
        foreach (var node in t.Subtree())
        {
            if (node.Find<VexaText>() is { } text)
                fades.Add(FadeText(text, endAlpha, duration, ease));
            if (node.Find<ImageWidget>() is { } image)
                fades.Add(FadeImage(image, endAlpha, duration, ease));
        }
        return PromiseAction.All(fades);
    }

    public static PromiseAction FadeText(VexaText text, float endAlpha, float duration, Ease ease) =>
        FadeText(text, text.TextComponent.Alpha, endAlpha, duration, ease);

    public static PromiseAction FadeText(VexaText text, float startAlpha, float endAlpha, float duration, Ease ease) =>
        VexaFadeOut.Fade(text.TextComponent, startAlpha, endAlpha, duration, VexaFadeOut.SetActiveEnum.KeepState, ease);

    public static PromiseAction FadeImage(ImageWidget image, float endAlpha, float duration, Ease ease) =>
        FadeImage(image, image.Alpha, endAlpha, duration, ease);

    public static PromiseAction FadeImage(ImageWidget image, float startAlpha, float endAlpha, float duration, Ease ease) =>
        VexaFadeOut.Fade(image, startAlpha, endAlpha, duration, VexaFadeOut.SetActiveEnum.KeepState, ease);

    /// <summary>Undoes what another kind of transition has left behind.</summary>
    void PrepareForTransition()
    {
        // Brings back the alpha that fades have taken away. It has to precede SetAllPanelsFalse,
        // because fading activates the node of each text and image, which may be a page itself.
        FadeAll(PanelsContainer.Node, FadeInAlpha, 0, TransitionEase);
        SetAllPanelsFalse();
        _panels.ForEach(panel => panel.RectTransform.AnchoredPosition = Vector2.Zero);
        _currentState = Transition;
    }

    void RunTransition(int index, TransitionEnum transition)
    {
        // Set before the change begins, since the callback below clears it.
        _inTransition = transition != TransitionEnum.Instant;
        var change = transition switch
        {
            TransitionEnum.Fading => FadePanels(index),
            TransitionEnum.Sliding => MovePanels(CalcMoveDirection(index), index),
            TransitionEnum.Simultaneously => FadePanelsSimultaneously(index),
            _ => PromiseAction.Wrap(() => SwitchTo(index)),
        };
        change.Then(() =>
        {
            // Cleared before the event, so that a handler already finds the transition over.
            _inTransition = false;
            OnTransitionFinished.Fire(index);
        });
    }

    /// <summary>
    /// One after the other, each fade taking half of TransitionDuration. The entering page is
    /// activated only once the leaving one has faded out.
    /// </summary>
    PromiseAction FadePanels(int index) => FadePage(CurrentPanelIndex, 0).Then(() =>
    {
        _panels[index].Active = true;
        SetCurrent(index);
        return FadePage(index, FadeInAlpha);
    });

    /// <summary>
    /// Both fades run together, so the change takes half of TransitionDuration. They last equally
    /// long, which is why waiting for the leaving page is enough.
    /// </summary>
    PromiseAction FadePanelsSimultaneously(int index)
    {
        _panels[index].Active = true;
        FadePage(index, FadeInAlpha);
        return FadePage(CurrentPanelIndex, 0).Then(() => SetCurrent(index));
    }

    PromiseAction FadePage(int index, float alpha) => FadeAll(_panels[index], alpha, TransitionDuration / 2, TransitionEase);

    PromiseAction MovePanels(int direction, int index) => new((resolve, _) =>
    {
        var (leaving, entering) = (_panels[CurrentPanelIndex], _panels[index]);
        // In a container 800 wide, direction 1 brings the new page from 800 to 0 and sends the old
        // one from 0 to -800; direction -1 mirrors this.
        var aside = new Vector2(PanelsContainer.RectTransform.Size.X * direction, 0);
        Slide(leaving, from: Vector2.Zero, to: -aside);
        // Both slides start together and last equally long, so this one's end serves for both.
        Slide(entering, from: aside, to: Vector2.Zero).WhenComplete(() =>
        {
            leaving.Active = false;
            SetCurrent(index);
            resolve();
        });
    });

    Tween Slide(Node page, Vector2 from, Vector2 to)
    {
        page.Active = true;
        page.RectTransform.AnchoredPosition = from;
        return page.RectTransform.TweenAnchoredPosition(to, TransitionDuration, snapping: true).Eased(TransitionEase);
    }

    int CalcMoveDirection(int index)
    {
        // In a carousel, a jump between the two ends counts as one step onward. With a LastIndex
        // of 4, going from 4 to 0 gives 1 and from 0 to 4 gives -1; without Carrousel the signs
        // are the other way round.
        var wraps = Carrousel && Math.Abs(index - CurrentPanelIndex) == LastIndex;
        return (index >= CurrentPanelIndex) != wraps ? 1 : -1;
    }
}
