/*
 * Assembles the screen of specimens: a row of tabs above a group of pages, one tab for each page.
 * All four pages are built at once and start hidden; a click on a tab asks the shared page group
 * to show the page of its chapter. A new page needs only another entry in the chapters, since tabs
 * and pages are both derived from them.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>One specimen of each layout, list and effect of the interface framework, on four pages.</summary>
static class SpecimensView
{
    public static Node Build(VexaBaseUIController screen)
    {
        var book = new VexaPageGroup();
        (string Key, string Command, VexaPage Page)[] chapters =
        [
            ("developer/specimens/layouts", "layouts", PageOf(LayoutSpecimens.Build())),
            ("developer/specimens/lists", "lists", PageOf(ListSpecimens.Build())),
            ("developer/specimens/motion", "motion", PageOf(MotionSpecimens.Build())),
            ("developer/specimens/effects", "effects", PageOf(EffectSpecimens.Build())),
        ];
        // Each call of the lambda has its own chapter, so each handler keeps the page that belongs
        // to its tab.
        var tabs = Array.ConvertAll(chapters, chapter =>
        {
            var tab = Tab(chapter.Key, chapter.Command);
            tab.OnClicked.Add(_ => book.ShowPage(chapter.Page));
            return tab;
        });
        // The default page and the tab that is selected first both have to be chapter 0, or the
        // marked tab and the visible page would differ at the start.
        book.DefaultPage = chapters[0].Page;
        var choice = Tabs(tabs);
        choice.AutoSelectFirst = true;

        return Screen(screen, Backdrop.Solid,
            Page("developer/specimens/title", "back",
                choice,
                Layers([.. chapters.Select(chapter => chapter.Page)]).With(book).Flex()));
    }

    static VexaPage PageOf(VexaPanel shelves) => shelves.Fill().Hidden().As(new VexaPage());
}
