namespace com.norvane.tools.vexa;

/// <summary>Builders of the tweens that effects share.</summary>
public static class VexaExtTools
{
    public static class TweenTools
    {
        /// <summary>A paused sequence in which all targets together fade in to one alpha, stay and fade out.</summary>
        public static Sequence CreateFadeInOutSequence(
            Component[] targetObjects, float alpha, float fadeDuration, float visibleDuration, Ease ease,
            Action? onComplete = null) =>
            Create(targetObjects, _ => alpha, fadeDuration, visibleDuration, ease, onComplete);

        /// <summary>The same, to the alpha of each target's <see cref="VexaImageTextSequencerConfig"/>, or else to 1.</summary>
        public static Sequence CreateFadeInOutSequence(
            Component[] targetObjects, float fadeDuration, float visibleDuration, Ease ease, Action? onComplete = null) =>
            Create(targetObjects, ConfiguredAlpha, fadeDuration, visibleDuration, ease, onComplete);

        static float ConfiguredAlpha(Node node) => node.Find<VexaImageTextSequencerConfig>()?.Alpha ?? 1;

        static Sequence Create(
            Component[] targets, Func<Node, float> alphaOf, float fadeDuration, float visibleDuration, Ease ease,
            Action? onComplete)
        {
            // The whole belongs to none of its targets, and there may be none.
            var whole = new Sequence(new Node("Fade in and out"));
            foreach (var node in targets.Select(target => target.Node).Distinct())
            {
                Widget[] widgets = [.. new Widget?[] { node.Find<ImageWidget>(), node.Find<TextWidget>() }.OfType<Widget>()];
                if (widgets.Length == 0)
                    Log.Error("Only Image and Text components are allowed");

                var ofNode = new Sequence(node);
                foreach (var widget in widgets)
                {
                    widget.Alpha = 0;
                    ofNode.Append(widget.TweenAlpha(alphaOf(node), fadeDuration).Eased(ease))
                        .AppendInterval(visibleDuration)
                        .Append(widget.TweenAlpha(0, fadeDuration));
                }
                whole.Insert(0, ofNode);
            }
            whole.WhenComplete(onComplete).Pause();
            return whole;
        }
    }
}
