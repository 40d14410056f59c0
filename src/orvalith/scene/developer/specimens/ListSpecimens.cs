/*
 * Builds the page of lists, four cards on one shelf. Each method creates a list controller and a
 * caption, subscribes the caption to what the list reports, and attaches the controller to the
 * panel that shows it. The first three lists are filled by Init, which Cued holds back until the
 * stage has had its first frame; the checklist works on rows that are already there. The nested
 * classes at the end bind the framework's generic lists to Place and supply the blueprint of a
 * row.
 */
using static com.norvane.games.veyrion.Kit;
using static com.norvane.games.veyrion.Specimen;

namespace com.norvane.games.veyrion;

/// <summary>Each kind of list, with a line below it that tells what the list reports.</summary>
static class ListSpecimens
{
    /// <summary>
    /// An upper limit: a career with fewer levels gives shorter lists. Places takes the first
    /// levels, the checklist the last ones.
    /// </summary>
    const int PlacesListed = 5;
    const string TableType = "csv";

    public static VexaPanel Build() => Column(Shelf(Files(), MultiSelection(), Sortable(), Checklist()));

    static VexaPanel Files()
    {
        var (folder, report) = (App.AssetPath($"sheets/{ShippedSheets.Texts}"), Report());
        var list = new FileListUI
        {
            ListPanel = Entries(),
            ListEntry = Blueprint.Of<FileListEntryUI>(() => CardButton("file", Name()).With(new FileListEntryUI()).Node),
        };
        // The text is read anew at each selection, and a null result is reported as length 0.
        list.OnSelected.Add(file => report.SetText("developer/report/file".Localize(
            file.FileNameWithType, FileManager.ReadTextFile(file.FileNameWithType, folder)?.Length ?? 0)));
        // Sorting and creating the models wait until the sequence is walked through, which is
        // after Init receives it.
        var files = FileManager.GetFileList(folder, TableType).Order().Select(name => FileModel.CreateInstance(name, TableType));
        return Of("developer/specimen/files",
            Column(ScrollList(list.ListPanel).Flex(), report).With(list).Cued(() => list.Init(files)));
    }

    static VexaPanel MultiSelection()
    {
        var (list, report) = (new TickList { ListPanel = Entries() }, Report());
        // The list opens with only the first place ticked, because the value of each pair is true
        // just for index 0.
        return Of("developer/specimen/multiSelection",
            Column(list.ListPanel, Spacer(), Button("common/ok", list.CloseActionCommand), report).With(list).Cued(() =>
                Ask(Places().Index().ToDictionary(place => place.Item, place => place.Index == 0))));

        // Each answer is reported and then becomes the next question, so the list stays usable
        // after OK and keeps its ticks. With two of five places ticked, the caption gets 2 and 5.
        void Ask(Dictionary<Place, bool> ticks) => list.Init(ticks).Then(answer =>
        {
            report.SetText("developer/report/ticked".Localize(answer.Count(tick => tick.Value), answer.Count));
            Ask(answer);
        });
    }

    static VexaPanel Sortable()
    {
        var (list, report) = (new OrderList { ListPanel = Entries() }, Report());
        // First would throw on an empty list, but a change of order implies that there is an
        // entry.
        list.OnSortingChanged.Add(() =>
            report.SetText("developer/report/first".Localize(list.GetElementsInOrder().First().GetName())));
        return Of("developer/specimen/sortable",
            Column(list.ListPanel, Spacer(), report).With(list).Cued(() => list.Init(Places())));
    }

    /// <summary>
    /// Needs neither a blueprint nor Init: the rows are children of the panel that carries the
    /// checklist.
    /// </summary>
    static VexaPanel Checklist()
    {
        var (list, report) = (new VexaChecklist(), Report());
        list.OnSelectionChanged.Add(ticks =>
            report.SetText("developer/report/ticked".Localize(ticks.Count(tick => tick.Down), ticks.Count)));
        // Name takes a key here and not a finished text, whereas Places translates the level's
        // name before storing it.
        var rows = Career.Levels.TakeLast(PlacesListed).Select(level => Entry(Name(level.LevelNameLoca), Switch(level.Name)));
        return Of("developer/specimen/checklist",
            Column(Entries().Holding([.. rows]).With(list), Spacer(), report),
            SmallButton("check", "checkAll").Doing(list.CheckAll),
            SmallButton("close", "uncheckAll").Doing(list.UncheckAll));
    }

    static List<Place> Places() =>
        [.. Career.Levels.Take(PlacesListed).Select(level => new Place(level.LevelNameLoca.Localize()))];

    static VexaPanel Entries() => Column().Spacing(Space.Tight);

    /// <summary>
    /// The name takes all the width that the controls leave, which pushes them to the right end of
    /// the row.
    /// </summary>
    static VexaPanel Entry(VexaText name, params ReadOnlySpan<Child> controls) =>
        ListRow([name.Flex(), .. controls]).Spacing(Space.Tight).Padding(12, 4);

    static VexaText Name(string key = "") => Body(key).Left().SingleLine();

    static VexaText Report() => Caption().SingleLine().Height(24);

    /// <summary>
    /// The constructor parameter is the storage that SetName changes. As a class without its own
    /// equality it is compared by reference, so as a dictionary key it allows two places of the
    /// same name and survives a change of name.
    /// </summary>
    sealed class Place(string name) : VexaINameAttribute
    {
        public string GetName() => name;

        public void SetName(string newName) => name = newName;
    }

    sealed class TickEntry : VexaMultiSelectionListEntryUIController<Place>;

    sealed class TickList : VexaMultiSelectionListUIController<Place>
    {
        protected override VexaListEntryUIController<Place> GetEntryBlueprint() =>
            Blueprint.Of<TickEntry>(() => Entry(Name(), Switch("tick")).With(new TickEntry()).Node);
    }

    sealed class OrderEntry : VexaSortableListEntryUIController<Place>;

    sealed class OrderList : VexaSortableListUIController<Place>
    {
        protected override VexaListEntryUIController<Place> GetEntryBlueprint() => Blueprint.Of<OrderEntry>(() =>
        {
            // The same two buttons go into the row and into the entry, so that the entry drives
            // the ones the player sees.
            var (up, down) = (SmallButton("chevron-up", "up"), SmallButton("chevron-down", "down"));
            return Entry(Name(), up, down).With(new OrderEntry { UpButton = up, DownButton = down }).Node;
        });
    }
}
