/*
 * Checks a tiled progress bar and a counter by what they show after a given time. Each blueprint
 * of the bar gives its tiles a one-character name, so that a whole bar can be compared as a short
 * string. The bar is configured as a field but enters the canvas only within a test, which may
 * change it before that.
 */
namespace com.norvane.tools.vexa.tests;

public class ValueDisplayTests : CanvasTest
{
    readonly VexaTiledProgressBar _bar = new()
    {
        Tiles = 5,
        TileBlueprint = Tile("#"),
        AvailableBlueprint = Tile("+"),
        UnavailableBlueprint = Tile("."),
        HighlightedBlueprint = Tile("!"),
    };

    /// <summary>
    /// Inactive children are left out, so tiles that are hidden instead of removed don't disturb
    /// the string.
    /// </summary>
    string Tiles => string.Concat(_bar.Node.Children.Where(tile => tile.Active).Select(tile => tile.Name));

    /// <summary>
    /// AvailableValue counts from the start of the bar, not from Value: 2 and 4 give two filled and
    /// two available tiles. A smaller one, 4 and 1, adds nothing, and values outside 0 to 5 are cut
    /// off at the ends.
    /// </summary>
    [Theory]
    [InlineData(2, 4, true, "##++.")]
    [InlineData(2, 4, false, "##...")]
    [InlineData(4, 1, true, "####.")]
    [InlineData(9, 9, true, "#####")]
    [InlineData(-1, 0, true, ".....")]
    public void Each_position_of_a_bar_shows_one_tile(float value, float available, bool hasAvailableTiles, string expected)
    {
        if (!hasAvailableTiles)
            _bar.AvailableBlueprint = null;
        Show(Row(new VexaPanel(), _bar));
        (_bar.Value, _bar.AvailableValue) = (value, available);
        Host.Step();
        Assert.Equal(expected, Tiles);
    }

    [Fact]
    public void A_bar_is_rebuilt_and_laid_out_within_the_frame_and_its_highlight_lasts_until_a_refresh()
    {
        _bar.ValueTpye = VexaTiledProgressBar.valueTypeEnum.Relative;
        Ui.Node.With(Row(new VexaPanel(), _bar));
        _bar.SetValue(0.5f);
        Host.Step();
        // Half of four tiles fills two. The highlight index counts from 0, so 2 marks the third
        // tile, and it must show on the new set of tiles after a single step.
        _bar.Tiles = 4;
        _bar.SetHighlightedIndex(2);
        Host.Step();
        Assert.Equal("##!+", Tiles);
        AssertPlaced(_bar.TilesList[1], 100, 0, 100, 40);

        _bar.Refresh();
        Assert.Equal("##++", Tiles);
    }

    [Fact]
    public void Overlapping_flashes_leave_the_tiles_their_colour_and_a_rebuild_does_not_block_the_next()
    {
        Show(Row(new VexaPanel(), _bar));
        _bar.YoyoColor(Color.Red, 0.2f);
        // Rebuilds the tiles in the middle of a flash. The next flash must start all the same, and
        // the image is fetched only afterwards, from the new tiles.
        _bar.Init();
        _bar.YoyoColor(Color.Red, 0.2f);
        Host.StepSeconds(0.2f);
        var image = _bar.TilesList[0].Get<ImageWidget>();
        Assert.Equal(0, image.Color.G, tolerance: 0.01f);
        // Starts while the tiles are red. If this flash took the current colour as the one to
        // return to, they would end up red instead of white.
        _bar.YoyoColor(Color.Blue, 0.2f);
        Host.StepSeconds(1);
        Assert.Equal(Color.White, image.Color);
    }

    /// <summary>
    /// Both cases must arrive between 0.9 and 1.1 s: one takes 1 s overall, the other 0.25 s a
    /// point, which fits four waits between five points.
    /// </summary>
    [Theory]
    [InlineData(VexaCounter.CountDurationTypeEnum.Point, VexaCounter.EffectTypeEnum.Single, 0.25f, -5)]
    [InlineData(VexaCounter.CountDurationTypeEnum.Overall, VexaCounter.EffectTypeEnum.Continoues, 1, 100)]
    public void A_counter_arrives_in_its_time_and_loses_its_highlight(
        VexaCounter.CountDurationTypeEnum timing, VexaCounter.EffectTypeEnum effect, float duration, int target)
    {
        var text = Label();
        var counter = new VexaCounter
        {
            CountDurationType = timing,
            EffectType = effect,
            CountDuration = duration,
            SequelLabel = " m",
        };
        Show(text.Node.With(counter));
        counter.SetTargetValue(target).Then(() => Heard.Add(text.Text));
        Host.StepSeconds(0.2f);
        Assert.True(text.Transform.LocalScale.X > 1.2f);
        Host.StepSeconds(0.7f);
        AssertHeard();
        Host.StepSeconds(0.2f);
        AssertHeard($"{target} m");

        Host.StepSeconds(0.5f);
        Assert.Equal((Color.White, Vector3.One), (text.TextComponent.Color, text.Transform.LocalScale));
    }

    static Node Tile(string name) => Blueprint.Of(() =>
    {
        var tile = Image().Node;
        tile.Name = name;
        return tile;
    });
}
