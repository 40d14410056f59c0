/*
 * Checks what texts show as their key, language, font and animation change. Label builds the
 * texts, AddTexts supplies the translations, and the tests compare the resulting Text, size or
 * place. A text follows the table while it is bound to a key, and SetText ends that bond. The
 * animation test moves time on with Host.StepSeconds.
 */
namespace com.norvane.tools.vexa.tests;

public class TextTests : CanvasTest
{
    [Fact]
    public void A_language_change_translates_bound_texts_again_hidden_ones_too_and_leaves_literal_ones()
    {
        var texts = AddTexts();
        var (bound, hidden, literal) = (Label(new() { LocaKey = "play" }), Label(new() { LocaKey = "play" }), Label());
        bound.TextTransform = VexaText.TextTransformEnum.Lowercase;
        // The font definition's transform wins over the text's own, so "Play now" comes out in
        // capitals despite Lowercase.
        bound.FontDefinition = new() { TextTransform = VexaText.TextTransformEnum.Uppercase };
        Show(bound.Node, hidden.Node, literal.Node);
        // The literal is spelled like the key, so it would turn into "Spielen" if it were looked
        // up.
        literal.SetText("play");
        hidden.Hide();
        Assert.Equal("PLAY NOW", bound.Append(" now").Text);

        texts.SetLanguage(LanguageId.German);
        Assert.Equal(("SPIELEN", "Spielen", "play"), (bound.Text, hidden.Text, literal.Text));
    }

    [Fact]
    public void A_late_table_fills_the_texts_that_are_still_bound_to_their_keys()
    {
        var texts = AddTexts(loaded: false);
        var (waiting, rewritten, keyedLater) = (Label(new() { LocaKey = "play" }), Label(new() { LocaKey = "play" }), Label());
        Show(waiting.Node, rewritten.Node, keyedLater.Node);
        rewritten.SetText("42");
        keyedLater.SetLocaKey("play");
        Assert.Equal("", waiting.Text);

        // The table is set before the signal, so that the listeners it wakes find their keys
        // there.
        texts.SetLocaTable(Texts);
        texts.OnLoadedFromCache.Fire();
        Assert.Equal(("Play", "42", "Play"), (waiting.Text, rewritten.Text, keyedLater.Text));
    }

    [Fact]
    public void A_destroyed_text_stops_listening()
    {
        var texts = AddTexts();
        var text = Label();
        Show(text.Node);
        text.Node.Destroy();
        Host.Step();
        Assert.Equal(0, texts.OnLanguageChanged.GetNumberOfListeners() + texts.OnLoadedFromCache.GetNumberOfListeners());
    }

    [Fact]
    public void A_font_id_gives_the_size_and_padding_moves_only_stretched_edges()
    {
        Host.Add(new VexaHelper { FontDefinition = new() { Fonts = [new() { FontId = "big", FontSize = 48 }] } });
        var text = Label(new() { FontId = "big", Padding = new() { Left = 10, Right = -30, Top = 5 } });
        text.RectTransform.AnchorMax = Vector2.One;
        Show(text.Node, Label(new() { FontId = "huge" }).Node);

        Assert.Equal(48, text.TextComponent.FontSize);
        // Left and Right narrow the stretched width: 1280 - 10 - 30 = 1240. Top = 5 has no effect,
        // since the vertical edges are not stretched.
        AssertPlaced(text.Node, 10, 0, 1240, 40);
        Assert.Contains("Fontdefinition not found: huge", Host.Logged);
    }

    [Fact]
    public void An_animated_text_resolves_when_its_letters_have_arrived_and_starts_over_when_shown_again()
    {
        var text = new VexaAnimatedText();
        Show(Label(text).Node.With(new TextAnimation { Duration = 1 }));
        text.SetTextAnimated("Orvalith").Then(Hear("arrived"));
        // 0.9 s falls short of the duration of 1 s; the further 0.3 s make 1.2 s, past the end.
        Host.StepSeconds(0.9f);
        AssertHeard();
        Host.StepSeconds(0.3f);
        AssertHeard("arrived");

        text.AutoStartAnimation = true;
        text.PlayAnimation();
        text.Hide();
        Assert.False(text.Playing);
        text.Show();
        Host.Step();
        Assert.True(text.Playing);
    }

    [Fact]
    public void The_console_shows_its_latest_lines_newest_first_and_drops_a_repetition()
    {
        var text = Label();
        Show(text.Node.With(new VexaDebugConsole { Lines = 3 }));
        // The second x repeats the line before it and is dropped, whereas the last one follows y
        // and is kept. Of old, x, y, x the latest three remain.
        foreach (var line in (string[])["old", "x", "x", "y", "x"])
            VexaDebugConsole.LogOnce(line);
        Assert.Equal("x\ny\nx\n", text.Text);
    }
}
