/*
 * Gives the game its saved settings as shared objects: whichever code reads a property first has
 * its item made and registered, and later readers get that same item. The number in a factory is
 * the starting value.
 */
using System.Runtime.CompilerServices;

namespace com.norvane.games.veyrion;

/// <summary>The player's settings and the game's own stored values. Each is one asset, stored under its name here.</summary>
public static class StoredItems
{
    const int On = 1;

    public static PrefstoreFloatItem MusicVolume => Item(key => new PrefstoreFloatItem(key, 0.7f));
    public static PrefstoreFloatItem SoundVolume => Item(key => new PrefstoreFloatItem(key, 0.8f));
    public static PrefstoreFloatItem SwipeSensitivity => Item(key => new PrefstoreFloatItem(key, 0.8f));
    public static PrefstoreIntItem HighEffects => Item(key => new PrefstoreIntItem(key, On));
    public static PrefstoreIntItem EnvironmentEffects => Item(key => new PrefstoreIntItem(key, On));
    public static PrefstoreIntItem DoubleTouch => Item(key => new PrefstoreIntItem(key));
    public static PrefstoreIntItem TutorialStage => Item(key => new PrefstoreIntItem(key));
    public static PrefstoreIntItem AllLevelsUnlocked => Item(key => new PrefstoreIntItem(key));
    public static PrefstoreIntItem AdsConsent => Item(key => new PrefstoreIntItem(key, AdsManager.NotAsked));
    public static PrefstoreStringItem LocalGameData => Item(key => new PrefstoreStringItem(key));

    /// <summary>
    /// The compiler fills in the calling property's name as the key, so MusicVolume is stored under
    /// "MusicVolume". Renaming a property therefore changes its key, and what players saved under
    /// the old name is no longer found.
    /// </summary>
    static T Item<T>(Func<string, T> make, [CallerMemberName] string key = "") where T : PrefstoreItem =>
        Resources.GetOrRegister($"StoredItems/{key}", () => make(key));
}
