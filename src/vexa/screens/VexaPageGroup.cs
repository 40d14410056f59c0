namespace com.norvane.tools.vexa;

/// <summary>Keeps one of the pages below it active, and remembers the one before.</summary>
public class VexaPageGroup : Component
{
    public VexaPage? DefaultPage;

    VexaPage? _lastPage;
    VexaPage? _currentPage;

    public void ShowPage(VexaPage page)
    {
        _lastPage = _currentPage;
        foreach (var shown in Node.AllBelow<VexaPage>().ToArray())
            shown.Node.Active = false;
        page.Node.Active = true;
        _currentPage = page;
    }

    /// <summary>Switches between the two most recent pages.</summary>
    public void Back()
    {
        if (_lastPage != null)
            ShowPage(_lastPage);
    }

    protected override void FirstFrameHook()
    {
        if (DefaultPage != null)
            ShowPage(DefaultPage);
    }
}
