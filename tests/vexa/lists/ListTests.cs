/*
 * Checks lists of files from which a user picks, ticks or sorts entries, and the file functions
 * that could feed them. Init fills a list and, for the selecting kinds, returns a promise that is
 * settled by a click, by closing the list or by a newer Init. The tests reach entries through
 * their node names and click the real buttons. ShowList puts the panel and the close button below
 * the list, and the small classes at the end supply entry blueprints.
 */
namespace com.norvane.tools.vexa.tests;

public class ListTests : CanvasTest
{
    readonly VexaButton _close = Button("close");
    readonly FileModel[] _files = [.. "abc".Select(name => FileModel.CreateInstance($"{name}", "json"))];

    [Fact]
    public void The_first_click_settles_a_selection_and_hiding_leaves_only_the_template()
    {
        var list = FileList();
        list.OnSelected.Add(file => Heard.Add(file.FileName));
        list.Hide();
        // Init runs while the list is hidden, and the entries must still be there once it's shown.
        var picked = list.Init(_files);
        list.Show();
        Host.Step();
        Click(Entry<FileListEntryUI>(list, "b").SelectionButton!);
        // The promise is already settled with b, so this click reaches only OnSelected.
        Click(Entry<FileListEntryUI>(list, "c").SelectionButton!);

        Assert.Equal("b.json", picked.Result.FileNameWithType);
        AssertHeard("b", "c");
        list.Hide();
        Host.Step();
        Assert.False(Assert.Single(list.ListPanel.Node.Children).Active);
    }

    [Fact]
    public void A_selection_fails_when_it_is_replaced_discarded_or_closed()
    {
        var list = FileList();
        // Each offer ends in a different way: the second Init rejects the first promise, Discard
        // the second, and the close button the third.
        Offer();
        Offer();
        list.Discard();
        Offer();
        Host.Step();
        Click(_close);
        AssertHeard("Unspecified error", "Action discarded", "List closed");

        void Offer() => list.Init(_files).Catch(error => Heard.Add(error.Message));
    }

    [Fact]
    public void Closing_a_multiple_selection_reports_what_is_ticked()
    {
        var list = ShowList(new TickList());
        // The result holds all three files and not just the ticked ones, so c is read back as
        // false.
        var ticked = list.Init(new() { [_files[0]] = true, [_files[1]] = false, [_files[2]] = false });
        Host.Step();
        Click(Entry<TickEntry>(list, "b").SelectionButton.Face());
        Click(_close);
        Assert.Equal([true, true, false], _files.Select(file => ticked.Result[file]));
    }

    [Fact]
    public void Sorting_moves_entries_in_the_list_and_on_screen_but_not_past_the_ends()
    {
        var list = ShowList(new SortList());
        list.OnSortingChanged.Add(() => Heard.Add(string.Concat(list.GetElementsInOrder().Select(file => file.FileName))));
        // Passes a new collection, so that sorting can't reorder _files.
        list.Init([.. _files]);
        Host.Step();
        // Already at the top, a can't move up and no event is raised. The next two clicks give
        // "bac" and "bca", and the last one finds a at the end, so four clicks raise two events.
        Click(Entry<SortEntry>(list, "a").UpButton);
        Click(Entry<SortEntry>(list, "a").DownButton);
        Click(Entry<SortEntry>(list, "c").UpButton);
        Click(Entry<SortEntry>(list, "a").DownButton);

        AssertHeard("bac", "bca");
        Assert.Equal(["b", "c", "a"], list.ListPanel.Node.AllBelow<SortEntry>().Select(entry => entry.NameText.Text));
    }

    [Fact]
    public void Files_are_listed_by_type_and_missing_ones_are_no_error()
    {
        using var folder = new TemporaryFolder();
        // Each file contains its own name, which lets the text that is read prove the right file
        // was opened. The doubled ending of x.json.json is dropped completely.
        foreach (var name in (string[])["a.json", "x.json.json", "c.txt"])
            File.WriteAllText(folder.PathOf(name), name);

        // Sorted here, so the test doesn't depend on the order in which the folder is read.
        Assert.Equal(["a", "x"], FileManager.GetFileList(folder.Root, "json").Order());
        Assert.Empty(FileManager.GetFileList(folder.PathOf("missing"), "json"));
        Assert.Equal("c.txt", FileManager.ReadTextFile("c.txt", folder.Root));
        Assert.Null(FileManager.ReadTextFile("d.txt", folder.Root));
    }

    static T Entry<T>(VexaListUIController<FileModel> list, string name) where T : Component =>
        list.ListPanel.Node.FindChild($"Entry {name}")!.Get<T>();

    /// <summary>
    /// The template is both the ListEntry and the first child of the panel, which is what
    /// FirstElementIsEntryTemplate announces. That's why one inactive child is left after hiding.
    /// </summary>
    FileListUI FileList()
    {
        var template = Blueprint.Of<FileListEntryUI>(() => Row(new FileListEntryUI()).With(Button().Node));
        return ShowList(new FileListUI { ListEntry = template, FirstElementIsEntryTemplate = true }, template.Node);
    }

    T ShowList<T>(T list, params Node[] children) where T : VexaListUIController<FileModel>
    {
        // ListPanel is assigned while the tree is being built, so it's set before Show runs. The
        // close button is tied to the list only by its place below it and its word "close".
        Show(Column(list).With((list.ListPanel = Panel(children)).Node, _close.Node));
        return list;
    }

    sealed class TickEntry : VexaMultiSelectionListEntryUIController<FileModel>;

    sealed class TickList : VexaMultiSelectionListUIController<FileModel>
    {
        /// <summary>
        /// The toggle isn't assigned to the entry, which has to find it among its children as
        /// SelectionButton.
        /// </summary>
        protected override TickEntry GetEntryBlueprint() =>
            Blueprint.Of<TickEntry>(() => Row(new TickEntry()).With(Toggle().Node));
    }

    sealed class SortEntry : VexaSortableListEntryUIController<FileModel>;

    sealed class SortList : VexaSortableListUIController<FileModel>
    {
        protected override SortEntry GetEntryBlueprint() => Blueprint.Of<SortEntry>(() =>
        {
            // Both buttons are assigned and also attached as children; an assigned button outside
            // the row would never be on screen to click.
            var entry = new SortEntry { UpButton = Button(), DownButton = Button() };
            return Row(entry).With(Label().Node, entry.UpButton.Node, entry.DownButton.Node);
        });
    }
}
