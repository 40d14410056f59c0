/*
 * Fades single texts and images, or all those of a subtree, and reports the end through promises.
 * Every variant ends in Fade, which sets the starting alpha, activates the node, runs the tween
 * and then applies the wished end state. FadeAll walks the tree through FadeAllRecusive, which
 * collects one promise per faded widget in a shared list. Text fades also wait for a physics step,
 * for which they borrow the singleton fader.
 */
using com.norvane.tools.vexaextensions;

namespace com.norvane.tools.vexa;

// The fades that screens use on their own texts and images. Each activates the node that it fades.
public partial class VexaFadeOut
{
    /// <summary>What a fade does with the faded node when it ends.</summary>
    public enum SetActiveEnum { KeepState, SetActive, SetInactive }

    /// <summary>
    /// Starts from the alpha that the text has now, so a fade that takes over from another does not
    /// jump.
    /// </summary>
    public static PromiseAction FadeText(
        VexaText text, float endAlpha, float duration, SetActiveEnum setInteractiveState, Ease ease) =>
        FadeText(text, text.TextComponent.Alpha, endAlpha, duration, setInteractiveState, ease);

    /// <summary>Resolves one physics step after the fade has ended.</summary>
    public static PromiseAction FadeText(
        VexaText text, float startAlpha, float endAlpha, float duration, SetActiveEnum setInteractiveState, Ease ease) =>
        Fade(text.TextComponent, startAlpha, endAlpha, duration, setInteractiveState, ease).Then(WaitForPhysicsStep);

    /// <summary>Leaves the node active exactly when the text can still be seen.</summary>
    public static PromiseAction FadeTextSimple(VexaText text, float endAlpha, float duration) =>
        FadeText(text, endAlpha, duration, endAlpha > 0 ? SetActiveEnum.SetActive : SetActiveEnum.SetInactive, Ease.OutQuad);

    /// <summary>
    /// Unlike a text fade, it resolves as soon as the tween has completed, without the physics
    /// step.
    /// </summary>
    public static PromiseAction FadeImage(
        ImageWidget image, float endAlpha, float duration, SetActiveEnum setInteractiveState, Ease ease) =>
        Fade(image, image.Alpha, endAlpha, duration, setInteractiveState, ease);

    public static PromiseAction FadeImage(
        ImageWidget image, float startAlpha, float endAlpha, float duration, SetActiveEnum setInactive, Ease ease) =>
        Fade(image, startAlpha, endAlpha, duration, setInactive, ease);

    /// <summary>Fades every text and image at and below a node, hidden ones too, but for those that a marker keeps out.</summary>
    public static PromiseAction FadeAll(Node t, float endAlpha, float duration, SetActiveEnum setInteractiveState, Ease ease)
    {
        List<PromiseAction> fades = [];
        FadeAllRecusive(t, fades, endAlpha, duration, setInteractiveState, ease);
        return PromiseAction.All(fades);
    }

    public static void FadeAllRecusive(
        Node t, List<PromiseAction> promiseList, float endAlpha, float duration, SetActiveEnum setInteractiveState, Ease ease)
    {
        var marker = t.Find<VexaIgnoreFade>();
        // A disabled marker counts as none. An enabled one spares this node, and CountsForChilds
        // decides whether the walk ends here or goes on to the children.
        if (marker is not { Enabled: true })
        {
            var (text, image) = (t.Find<VexaText>(), t.Find<ImageWidget>());
            if (text != null)
                promiseList.Add(FadeText(text, endAlpha, duration, setInteractiveState, ease));
            if (image != null)
                promiseList.Add(FadeImage(image, endAlpha, duration, setInteractiveState, ease));
            // There is nothing to fade on such a node, so a panel is switched at once and adds no
            // promise to the list.
            if (text == null && image == null && setInteractiveState != SetActiveEnum.KeepState)
                t.Find<VexaPanel>()?.SetVisible(setInteractiveState == SetActiveEnum.SetActive);
        }
        else if (marker.CountsForChilds)
        {
            return;
        }

        for (var i = 0; i < t.Children.Count; i++)
            FadeAllRecusive(t.Children[i], promiseList, endAlpha, duration, setInteractiveState, ease);
    }

    internal static PromiseAction Fade(
        Widget widget, float startAlpha, float endAlpha, float duration, SetActiveEnum endState, Ease ease)
    {
        var promise = new PromiseAction();
        widget.Alpha = startAlpha;
        // Done for every end state, so KeepState leaves a formerly hidden node active: it keeps
        // what this line sets, not what was there before the call.
        widget.Node.Active = true;
        widget.TweenAlpha(endAlpha, duration).Eased(ease).WhenComplete(() =>
        {
            if (endState != SetActiveEnum.KeepState)
                widget.Node.Active = endState == SetActiveEnum.SetActive;
            // Comes after the end state is applied, so that whatever follows the promise finds the
            // node as it will stay.
            promise.Resolve();
        });
        return promise;
    }

    /// <summary>
    /// Static methods have no component of their own to wait on. With no singleton, or an inactive
    /// one, the promise is resolved already and the chain goes on without the step.
    /// </summary>
    static PromiseAction WaitForPhysicsStep() =>
        Singleton is { Node.ActiveInHierarchy: true } fader ? PromiseAction.WaitForFixedUpdate(fader) : PromiseAction.Resolved();
}
