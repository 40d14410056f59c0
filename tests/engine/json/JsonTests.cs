/*
 * Checks Json's writing, lenient reading and overwriting on two small records, Entry and Player,
 * whose field initialisers serve as the defaults that the tests expect.
 */
namespace com.norvane.engine.tests;

public class JsonTests
{
    public class Entry
    {
        public int Rating = 3;
    }

    public class Player : Entry
    {
        public string? Name;
        public float Speed = 0.1f;
        public DayOfWeek Day = DayOfWeek.Tuesday;
        public string[]? Hints;
        public List<Entry> Entries = [];
        public Entry Args = new();
    }

    [Fact]
    public void A_record_is_written_base_first_and_its_members_by_their_declared_types()
    {
        // Args holds a Player but is declared as Entry, so Rating alone is written for it. The
        // null Name and Hints come out as "" and [], and Tuesday as its number 2.
        const string Expected = """{"Rating":3,"Name":"","Speed":0.1,"Day":2,"Hints":[],"Entries":[],"Args":{"Rating":3}}""";
        Assert.Equal(Expected, Json.Write(new Player { Args = new Player() }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_written_reads_back(bool indented)
    {
        var player = new Player { Name = "\"Größe\"\n😀", Speed = 1e-7f, Hints = ["a", ""], Entries = [new() { Rating = -1 }] };
        Assert.Equivalent(player, Json.Read<Player>(Json.Write(player, indented)), strict: true);
    }

    /// <summary>
    /// A string holding a number is converted, and 5.9 loses its fraction. An empty string, null,
    /// an array or a value too large for an int leaves the initialiser's 3.
    /// </summary>
    [Theory]
    [InlineData("\"5\"", 5)]
    [InlineData("5.9", 5)]
    [InlineData("\"\"", 3)]
    [InlineData("99999999999", 3)]
    [InlineData("1e300", 3)]
    [InlineData("null", 3)]
    [InlineData("[5]", 3)]
    public void A_member_is_read_leniently_and_keeps_its_default_when_it_does_not_fit(string value, int expected) =>
        Assert.Equal(expected, Json.Read<Entry>($$"""{"Other":1,"Rating":{{value}}}""")!.Rating);

    /// <summary>
    /// A lone surrogate escape is refused like a cut-off text or a wrong top-level kind.
    /// </summary>
    [Theory]
    [InlineData("{\"Rating\":")]
    [InlineData("[]")]
    [InlineData("7")]
    [InlineData("{\"Name\":\"\\ud800\"}")]
    public void A_text_that_is_not_the_record_is_an_argument_error(string json) =>
        Assert.Throws<ArgumentException>(() => Json.Read<Player>(json));

    [Fact]
    public void Overwriting_leaves_the_members_that_the_text_lacks()
    {
        var player = new Player { Name = "Ada" };
        // The null element becomes "", while Name is absent from the text and stays.
        Json.Overwrite("""{"Hints":[1,null,"c"]}""", player);
        Assert.Equal("Ada", player.Name);
        Assert.Equal(["1", "", "c"], player.Hints!);
    }
}
