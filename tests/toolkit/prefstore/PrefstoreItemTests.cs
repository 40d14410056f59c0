/*
 * Checks that preference items keep their value, cache, listeners and stored entry in step. Items
 * and assertions share one PreferenceStore, so a test can write through an item and inspect the
 * raw entry, or plant raw text and read it through an item. The later tests tie items to widgets
 * through adapters: they add the nodes, step the host once so that the widgets take the items'
 * values, and then expect changes to pass without another step.
 */
namespace com.norvane.tools.toolkit.tests;

public class PrefstoreItemTests : ToolkitTest
{
    /// <summary>
    /// 32 bytes, the length of an AES-256 key, and 16 bytes, the length of an AES block, both as
    /// Base64.
    /// </summary>
    static readonly (string, string) Secret =
        (Convert.ToBase64String("0123456789abcdef0123456789abcdef"u8), Convert.ToBase64String("fedcba9876543210"u8));

    [Fact]
    public void An_encrypted_float_is_stored_as_standard_aes_of_its_invariant_text()
    {
        new PrefstoreFloatItem("volume") { Encryption = Secret }.Value = 0.5f;

        // Pins the stored form: if key handling, padding or number format changed, values already
        // saved could no longer be read.
        Assert.Equal("pICGGhZdMhoKYGK9ub++sg==", PreferenceStore.GetText("volume"));
        // A new item has no cached value, so this one must come from the store.
        Assert.Equal(0.5f, new PrefstoreFloatItem("volume") { Encryption = Secret }.Value);
    }

    /// <summary>
    /// Only a missing entry gives the default. "AAAA" is 3 bytes, less than a block; the last text
    /// is a full block of 16 bytes that was not made with this key.
    /// </summary>
    [Theory]
    [InlineData(null, "default")]
    [InlineData("", "")]
    [InlineData("not Base64!", "")]
    [InlineData("AAAA", "")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", "")]
    public void What_cannot_be_decrypted_reads_as_empty_and_stays_stored(string? stored, string expectedText)
    {
        if (stored != null)
            PreferenceStore.SetText("item", stored);

        Assert.Equal(expectedText, new PrefstoreStringItem("item", "default") { Encryption = Secret }.Value);
        // An empty text is no number, so the int item gives its own default in all five cases.
        Assert.Equal(7, new PrefstoreIntItem("item", 7) { Encryption = Secret }.Value);
        Assert.Equal(stored ?? "", PreferenceStore.GetText("item"));
    }

    [Fact]
    public void A_listener_that_corrects_a_written_value_has_the_last_word()
    {
        var item = new PrefstoreFloatItem("volume");
        item.OnValueChanged.Add(volume =>
        {
            if (volume > 1)
                item.Value = 1;
        });

        // Writing 3 makes the listener write 1 from inside the first write. That nested call ends
        // the recursion, since 1 is not above 1, and the outer write must not put its 3 back
        // afterwards.
        item.Value = 3;

        Assert.Equal((1, 1), (item.Value, PreferenceStore.GetFloat("volume", 0)));
    }

    [Fact]
    public void Switching_encryption_keeps_the_value()
    {
        // Without cached reading, each look at Value goes through the stored entry and so through
        // the encryption in force.
        var item = new PrefstoreIntItem("stage") { CachedReading = false, Value = -12 };

        item.EnableEncryption(true);
        // -12 fits one block of 16 bytes, which Base64 writes as 24 characters.
        Assert.Equal((-12, 24), (item.Value, item.Chiper.Length));
        item.EnableEncryption(false);

        Assert.Equal(-12, PreferenceStore.GetInt("stage"));
    }

    [Fact]
    public void Every_write_is_announced_before_the_cache_takes_it_and_the_cache_outlives_the_key()
    {
        var item = new PrefstoreIntItem("stage", 3) { Value = 1 };
        List<(int Given, int Read)> heard = [];
        item.OnValueChanged.Add(value => heard.Add((value, item.Value)));

        item.Value = 2;
        item.Value = 2;
        item.Delete();

        // The first write of 2 is heard while the item still reads 1. Writing the same value again
        // is announced too, but deleting is not.
        Assert.Equal([(2, 1), (2, 2)], heard);
        // Delete removes the entry only; the value is still served from the cache.
        Assert.Equal((false, 2), (item.Exists, item.Value));
        item.ResetValue();
        Assert.Equal(3, PreferenceStore.GetInt("stage"));
    }

    [Fact]
    public void Structured_values_read_back_as_written()
    {
        var item = new PrefstoreStringItem("item");
        var pose = (new Vector3(1, 2.5f, 3), Rotations.FromEulers(0, 90, 0));

        // The assignment yields the value given, and the second argument reads it back through the
        // getter, so each line is a full round trip over the same entry.
        Assert.Equal(item.PoseValue = pose, item.PoseValue);
        Assert.Equal(item.RectValue = new(1, 2, 3, 4.5f), item.RectValue);
        Assert.Equal(item.Vector2IntValue = new(4, -5), item.Vector2IntValue);
        Assert.Equal(item.Vector4Value = new(1, 2, 3, 4), item.Vector4Value);
        Assert.Equal(item.IntListValue = [3, 1, 2], item.IntListValue);
        item.PrettyJson = false;
        Assert.Equal(item.StringFloatDictValue = new() { ["a"] = 0.5f }, item.StringFloatDictValue);
        Assert.Equal("""{"Pairs":[{"Key":"a","Value":0.5}]}""", item.Value);
    }

    /// <summary>
    /// The damaged text is the item's default, so nothing is stored. A repeated key empties the
    /// whole dictionary instead of keeping one of the pairs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1,")]
    [InlineData("""{"Pairs":null,"List":null}""")]
    [InlineData("""{"Pairs":[null]}""")]
    [InlineData("""{"Pairs":[{"Key":1,"Value":1},{"Key":1,"Value":2}]}""")]
    public void A_text_without_a_structured_value_reads_as_the_fallback(string text)
    {
        var item = new PrefstoreStringItem("item", text);

        Assert.Empty(item.IntIntDictValue);
        Assert.Empty(item.StringListValue);
        // The fallback rotation is the identity; a default quaternion would be all zeros and no
        // rotation.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), item.PoseValue);
        Assert.Equal(Quaternion.Identity, item.QuaternionValue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_toggle_writes_its_item_once_and_follows_it_if_told_to(bool setsToggle)
    {
        var (item, toggle, writes) = (new PrefstoreIntItem("switch", 2), new ToggleWidget { IsOn = true }, 0);
        item.OnValueChanged.Add(_ => writes++);
        Host.Add(Node.Interface("toggle", toggle, new ToggleAdapter { IntItem = item, SetsToggle = setsToggle }));
        Host.Step();
        // The item's 2 shows as off, and the toggle takes it at the start even when SetsToggle is
        // false. The count below proves that this does not write back to the item.
        Assert.False(toggle.IsOn);

        toggle.IsOn = true;
        Assert.Equal((1, 1), (item.Value, writes));
        item.Value = 0;

        Assert.Equal(!setsToggle, toggle.IsOn);
    }

    [Fact]
    public void Controls_and_their_items_follow_each_other()
    {
        var (volume, name) = (new PrefstoreFloatItem("volume", 0.25f), new PrefstoreStringItem("name", "Ada"));
        var (slider, field, label) = (new SliderWidget(), new InputFieldWidget(), new TextWidget());
        Host.Add(Node.Interface("slider", slider, new SliderAdapter { FloatItem = volume }));
        Host.Add(Node.Interface("field", field, new InputFieldAdapter { StringItem = name }));
        Host.Add(Node.Interface("label", label, new TextAdapter { StringItem = name }));
        Host.Step();
        Assert.Equal((0.25f, "Ada", "Ada"), (slider.Value, field.Text, label.Text));

        volume.Value = 0.75f;
        field.Text = "Grace";

        // The label is not tied to the field: "Grace" reaches it by way of the item.
        Assert.Equal((0.75f, "Grace", "Grace"), (slider.Value, name.Value, label.Text));
    }

    [Fact]
    public void A_bound_field_keeps_its_caret_where_the_player_types()
    {
        var name = new PrefstoreStringItem("name", "Ada");
        var shown = new TextWidget { Alignment = TextAlignment.Left, Wraps = false };
        var field = new InputFieldWidget { TextWidget = shown };
        Host.Add(Node.Interface("Canvas", new Canvas(), new CanvasScaler()).With(
            Node.Interface("field", new ImageWidget(), field, new InputFieldAdapter { StringItem = name })
                .With(Node.Interface("text", shown))));
        Host.Step();

        Host.Click(new(640, 360));
        Host.Strike(Key.Home);
        Host.Type("x");
        // The first letter goes to the item, which updates the field in turn. If that moved the
        // caret to the end, this letter would give "xAday".
        Host.Type("y");

        Assert.Equal(("xyAda", "xyAda"), (field.Text, name.Value));
    }
}
