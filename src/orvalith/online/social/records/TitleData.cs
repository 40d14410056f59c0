namespace com.norvane.tools.social;

/// <summary>The switches that the backend sets for every player.</summary>
public abstract class TitleData
{
    /// <summary>Fired by the game's record after loading and after every refresh from the backend.</summary>
    public static EventAction<TitleData> OnRefreshed { get; internal set; } = new();

    protected PrefstoreStringItem _playePrefsItem = null!;

    public abstract void Load(PrefstoreStringItem item);

    public abstract void Save();

    public abstract void RefreshFromRemote(GetTitleDataResult titleData);
}
