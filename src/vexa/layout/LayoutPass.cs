namespace com.norvane.tools.vexa;

/// <summary>Brings all that arrange something on one canvas to rest, just before the frame is drawn.</summary>
sealed class LayoutPass
{
    // Sizes travel down the tree and content sizes up it, at worst one level a round. Layouts that fight get no more.
    const int MostRounds = 32;

    readonly List<VexaLayoutParticipant> _participants = [];

    /// <summary>Whether something has been shown since the last pass, and may never have been arranged.</summary>
    public bool HasNewcomers { get; private set; }

    /// <summary>Counts arrangements, also those that one layout sets off in others.</summary>
    public int Arrangements { get; set; }

    public void Join(VexaLayoutParticipant participant)
    {
        _participants.Add(participant);
        HasNewcomers = true;
    }

    public void Leave(VexaLayoutParticipant participant) => _participants.Remove(participant);

    public void Settle()
    {
        var rounds = 0;
        while (RunRound() && ++rounds < MostRounds) { }
        HasNewcomers = false;
    }

    bool RunRound()
    {
        var before = Arrangements;
        for (var i = 0; i < _participants.Count; i++)
        {
            if (_participants[i].CatchUp())
                Arrangements++;
        }
        return Arrangements != before;
    }
}
