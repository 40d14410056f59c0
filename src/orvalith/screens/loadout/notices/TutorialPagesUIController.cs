/*
 * Steps through the pages with a queue of those not yet seen. ShowWithPromise refills the queue,
 * so each showing through it starts at the first page. With three pages, two clicks on "next" turn
 * the page and the third hides the screen.
 */
namespace com.norvane.games.veyrion;

/// <summary>Shows its pages one at a time, and hides after the last.</summary>
public sealed class TutorialPagesUIController : VexaBaseUIController
{
    public VexaPanel[] Pages = [];

    VexaPanel? _currentPage;
    Queue<VexaPanel> _remainingPages = [];

    public override PromiseAction ShowWithPromise()
    {
        _remainingPages = new(Pages);
        foreach (var page in Pages)
            page.Hide();
        TurnPage();
        return base.ShowWithPromise();
    }

    protected override void ButtonClicked(string actionCommand)
    {
        if (actionCommand != "next")
            return;

        if (_remainingPages.Count > 0)
            TurnPage();
        else
            Hide();
    }

    void TurnPage()
    {
        // Must come before the dequeue, which overwrites _currentPage, or sets it to null when no
        // page is left.
        _currentPage?.Hide();
        if (_remainingPages.TryDequeue(out _currentPage))
            _currentPage.Show();
    }
}
