namespace com.norvane.games.veyrion;

/// <summary>Explains one thing the first time the player meets it. A chain counts as one hint, under its first id.</summary>
public sealed class HintPopupUI : GameScreenUI
{
    /// <summary>A closed hint counts as open this much longer, so that the click that closed it fires no shot.</summary>
    const int FramesUntilClosed = 2;

    static readonly EventAction _onAllHintsClosed = new();

    public string Id = "";
    public string HeaderLoca = "";
    public string MessageLoca = "";
    public HintPopupUI? FollowUpHint;

    /// <summary>Game time stands still while the chain is open.</summary>
    public bool ManageTimeScale = true;

    public VexaImage Emblem = null!;
    public VexaText HeaderText = null!;
    public VexaText MessageText = null!;
    public VexaButton CloseButton = null!;
    public VexaButton LastButton = null!;
    public VexaButton NextButton = null!;

    bool _initialized;
    HintPopupUI? _lastHint;
    string _firstHintId = "";
    PromiseAction? _closePromise;

    public static int NumberOfOpenHints { get; private set; }

    public static bool HintOpen => NumberOfOpenHints > 0;

    HintPopupUI EndOfChain => FollowUpHint?.EndOfChain ?? this;

    string ChainId => _firstHintId != "" ? _firstHintId : Id;

    public static PromiseAction WhenAllHintsClosed() =>
        HintOpen ? new((resolve, _) => _onAllHintsClosed.AddOnce(resolve)) : PromiseAction.Resolved();

    public bool WasAlreadyShown() => GameController.LocalGameData.WasHintShown(Id);

    /// <summary>Shows the chain and resolves when it is closed, or is rejected at once when the player has seen it.</summary>
    public PromiseAction CheckShow()
    {
        (_lastHint, _firstHintId) = (null, "");
        if (App.IsDevelopmentBuild && string.IsNullOrEmpty(Id))
            return PromiseAction.Rejected(new($"Hint has no id: {Node.Name}"));
        if (WasAlreadyShown())
            return PromiseAction.Rejected(new("Hint was already shown before!"));

        var closed = EndOfChain._closePromise = new();
        Show();
        return closed;
    }

    public override void Show()
    {
        // Only one click will close it, however often it is asked for.
        var wasOpen = _initialized && Node.Active;
        _initialized = true;
        if (ManageTimeScale && _lastHint == null)
            Game.LiveTimeScale = 0;

        HeaderText.SetLocaKey(HeaderLoca);
        MessageText.SetLocaKey(MessageLoca);
        CloseButton.Node.Active = FollowUpHint == null;
        NextButton.Node.Active = FollowUpHint != null;
        LastButton.Node.Active = _lastHint != null;
        base.Show();
        if (!wasOpen)
            NumberOfOpenHints++;
    }

    /// <summary>Shows this hint as the follow-up of another.</summary>
    public void Show(HintPopupUI lastHint, string firstHintId)
    {
        (_lastHint, _firstHintId) = (lastHint, firstHintId);
        Show();
    }

    protected override void CreationHook() => SceneSlots.AtSceneEnd(Game, () =>
    {
        NumberOfOpenHints = 0;
        _onAllHintsClosed.RemoveAll();
    });

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        if (!_initialized)
            Hide();
    }

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "close":
                GameController.LocalGameData.HintShown(ChainId);
                if (ManageTimeScale)
                    Game.LiveTimeScale = 1;
                Close();
                _closePromise?.Resolve();
                break;
            case "next":
                Close();
                FollowUpHint!.Show(this, ChainId);
                break;
            case "last":
                Close();
                _lastHint!.Show();
                break;
        }
    }

    void Close()
    {
        Hide();
        PromiseAction.WaitForEndOfFrames(Game, FramesUntilClosed).Then(() =>
        {
            if (--NumberOfOpenHints == 0)
                _onAllHintsClosed.Fire();
        });
    }
}
