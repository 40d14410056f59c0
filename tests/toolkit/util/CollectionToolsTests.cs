/*
 * Pins down how the collection helpers pick, shuffle and edit. Where chance is involved, a test
 * first queues numbers from 0 to 1 with Host.Random.Dictate, which the helpers use up in call
 * order. The expected values therefore also fix how many draws a helper takes.
 */
using static com.norvane.tools.toolkit.CollectionTools;

namespace com.norvane.tools.toolkit.tests;

public class CollectionToolsTests : ToolkitTest
{
    [Theory]
    [InlineData(0, "a", "a")]
    [InlineData(0.2, "a", "a")]
    [InlineData(0.25, "a", "b")]
    [InlineData(0.5, "b", "b")]
    [InlineData(1, "b", "b")]
    public void A_draw_picks_by_position_or_by_odds(double draw, string uniform, string weighted)
    {
        // The odds 1 and 3 add up to 4, so "a" owns the first quarter: 0.2 gives "a", 0.25 already
        // "b". A draw of 1 must still land on the last element.
        Host.Random.Dictate(draw, draw);

        Assert.Equal((uniform, weighted), (GetRandomElement(["a", "b"]), RandomElement(["a", "b"], [1f, 3f], "none")));
    }

    [Fact]
    public void Nothing_to_pick_from_gives_the_default()
    {
        Assert.Null(GetRandomElement<string>(null));
        Assert.Null(new[] { "a" }.RandomElement(text => text == "b"));
        Assert.Equal("none", RandomElement(["a"], [1f, 3f], "none"));
        Assert.Equal(["EngineTools.RandomElement: List element count differs from odds count"], Host.Logged);
    }

    [Fact]
    public void Distinct_picks_run_out_and_others_repeat()
    {
        List<int> numbers = [1, 2, 3];
        // The ten draws split into 3 for the distinct subset, which stops at three items although
        // seven are wanted, 4 for the repeating one and 3 for the shuffle.
        Host.Random.Dictate(1, 0, 0, 1, 1, 1, 1, 0.5, 1, 0);

        Assert.Equal([3, 1, 2], GetRandomSubset(numbers, 7, distinct: true));
        Assert.Equal([3, 3, 3, 3], GetRandomSubset(numbers, 4, distinct: false));
        RandomizeList(ref numbers, generateNewList: false);
        Assert.Equal([2, 3, 1], numbers);
    }

    [Fact]
    public void Array_edits_shift_grow_and_overwrite()
    {
        int[] numbers = [1, 2], source = [7, 8, 9];

        // The array goes from [1, 2] to [1, 5, 2], then to [1, 5, 2, 6] because 42 is absent and 6
        // is appended, then to [5, 2, 6].
        Array_InsertElementBefore(ref numbers, 5, 2);
        Array_InsertElementBefore(ref numbers, 6, 42);
        Array_RemoveFirstElement(ref numbers, 1);
        Assert.False(Array_InsertArrayAt(ref numbers, ref source, 0, 2, 2));
        Assert.Equal("5-2-6-", ArrayToString(numbers));
        // Overwrites from index 1 and grows by one element to hold the whole source.
        Array_InsertArrayAt(ref numbers, ref source, 1);

        Assert.Equal([5, 7, 8, 9], numbers);
    }
}
