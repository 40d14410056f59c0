/*
 * Checks how a text widget wraps, shrinks, truncates, kerns and draws, by reading its measured
 * properties and the vertices in Drawn. Apart from the kerning test, the texts go through
 * ShowText, which boxes the words on the canvas and steps the host once. Measured properties
 * answer a change at once, but Drawn follows only with the next Host.Step. Each glyph takes six
 * vertices.
 */
namespace com.norvane.engine.tests;

public class TextWidgetTests : WidgetTest
{
    /// <summary>
    /// A line is 24 units high and an empty one counts, so "one\n\ntwo" measures 72. The last case
    /// cuts no word; it overflows because 5 * 24 = 120 exceeds the box's height of 100.
    /// </summary>
    [Theory]
    [InlineData("one two", 500, 1, false)]
    [InlineData("one two three four", 100, 2, false)]
    [InlineData("one\n\ntwo", 500, 3, false)]
    [InlineData("anti-missile", 80, 2, false)]
    [InlineData("/home/kim/Pictures", 130, 2, false)]
    [InlineData("12 4500m/s 12", 92, 3, false)]
    [InlineData("Raketenabwehr", 100, 2, true)]
    [InlineData("a b c d e", 20, 5, true)]
    public void Lines_break_between_words_and_a_cut_word_counts_as_overflow(string words, float width, int lines, bool overflows)
    {
        var text = ShowText(words, new(0, 0, width, 100));

        Assert.Equal(lines * 24, text.PreferredHeight, 0.01f);
        Assert.Equal(overflows, text.Overflows);
    }

    [Fact]
    public void A_centred_paragraph_shares_its_words_out_between_its_lines()
    {
        var text = ShowText("go go go go go go go go", new(0, 0, 0, 100));
        // Five units too few for a single line force a second. Filling lines greedily would put
        // seven words over one, about 7/8 of the full width, so a drawn width near half proves
        // four and four.
        text.RectTransform.Size = new(text.PreferredWidth - 5, 100);
        Host.Step();

        Assert.Equal(text.PreferredWidth / 2, DrawnBounds.Width, 5f);
    }

    [Fact]
    public void A_text_shrinks_just_enough_but_not_below_its_smallest_size()
    {
        var text = ShowText("Raketenabwehr", new(0, 0, 100, 30));
        text.ShrinkToFit = true;

        Assert.False(text.Overflows);
        // PreferredWidth stays that of size 20, so the fitting size is the ratio cut to a whole
        // number: a width of 130 would give 15.38, shown as 15.
        Assert.Equal((int)(20 * 100 / text.PreferredWidth), text.ShownFontSize);

        text.MinFontSize = 19;
        Assert.True(text.Overflows);
    }

    [Theory]
    [InlineData("Kilo", 100, false, false)]
    [InlineData("Raketenabwehr", 100, true, false)]
    [InlineData("Raketenabwehr Raketenabwehr", 100, false, true)]
    [InlineData("one\ntwo\r\nthree", 500, false, false)]
    public void A_truncating_text_keeps_to_one_line_and_is_cut_short_at_its_own_size_only_where_shrinking_fails(
        string words, float width, bool shrinks, bool cut)
    {
        var text = ShowText(words, new(0, 0, width, 100));
        (text.Truncates, text.ShrinkToFit, text.MinFontSize) = (true, true, 10);

        // Where even size 10 is too wide, the text returns to its full size and is cut, so
        // shrinking and cutting exclude each other here.
        Assert.Equal((24, shrinks, cut), (text.PreferredHeight, text.ShownFontSize < text.FontSize, text.IsCutShort));
        Assert.InRange(text.ShownSize.X, cut ? width - 20 : 0, width);
        Assert.Equal(cut, text.Overflows);
    }

    [Theory]
    [InlineData("Exo2-Medium")]
    [InlineData("Oxanium-Bold")]
    public void Pairs_are_kerned(string font)
    {
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 0.2f);

        float WidthOf(string words) => new TextWidget { Text = words, Font = Font.Load(font) }.PreferredWidth;
    }

    [Fact]
    public void Markup_and_characters_that_the_font_lacks_each_show_as_a_glyph()
    {
        ShowText("<b>Ω漢😀\ud800", new(0, 0, 500, 100)).Font = Font.Load("Oxanium-Bold");
        Host.Step();

        // The tag counts as three glyphs, the surrogate pair as one and the lone surrogate as one,
        // which makes seven with the other two characters.
        Assert.Equal(7 * 6, Drawn.Length);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(3840, 2160)]
    public void Glyphs_are_drawn_pixel_for_pixel_in_the_middle_of_their_box(int width, int height)
    {
        // The fraction puts the box off the pixel grid at both screen sizes, so whole vertex
        // positions can only come from rounding.
        ShowText("HHH", new(540.3f, 310.3f, 200, 100));
        Host.ScreenSize = new(width, height);
        Host.Step();

        var texels = (Drawn[1].TexturePoint.X - Drawn[0].TexturePoint.X) * Engine.DrawList.Batches[0].Texture.Width;
        Assert.Equal(texels, Drawn[1].Position.X - Drawn[0].Position.X, 0.01f);
        Assert.All(Drawn, vertex => Assert.True(Vector2.Distance(vertex.Position, Vector2.Round(vertex.Position)) < 0.01f));
        Assert.True(Vector2.Distance(DrawnBounds.Center, Display.Size / 2) < 3);
    }

    [Fact]
    public void An_animation_reveals_the_letters_in_turn_and_reports_its_end_once()
    {
        var animation = ShowText("Wave", new(0, 0, 200, 100)).Node.Add(new TextAnimation { Duration = 1 });
        var ends = 0;
        Host.Step();
        Assert.Empty(Drawn);

        animation.Play(() => ends++);
        Host.StepSeconds(0.3f);
        Assert.Equal(2 * 6, Drawn.Length);

        Host.StepSeconds(2);
        // After 2.3 seconds the one-second animation is over: all four letters are opaque, and the
        // callback has run once.
        Assert.Equal((4 * 6, 1, false), (Drawn.Count(vertex => vertex.Tint.A == 255), ends, animation.IsPlaying));
    }

    TextWidget ShowText(string words, Rect rect) => Show(Box(rect, new TextWidget { Text = words })).Get<TextWidget>();
}
