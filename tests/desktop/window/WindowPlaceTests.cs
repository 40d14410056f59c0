namespace com.norvane.desktop.tests;

public sealed class WindowPlaceTests : EngineTest
{
    static readonly Rect[] Displays = [new(0, 0, 1600, 900), new(1600, -200, 1920, 1080)];

    public static TheoryData<object[], WindowPlace, bool> StoredPlaces => new()
    {
        // Nothing stored: the first size, in the middle of the first display.
        { [], new(160, 90, 1280, 720, false), false },
        { [1700, -100, 1000, 600, 1], new(1700, -100, 1000, 600, true), false },
        // Its middle would lie off every display, between the two or far beyond them.
        { [900, 500, 1200, 900, 0], new(200, 0, 1200, 900, false), false },
        { [-3000, 40, 1000, 600, 1], new(300, 150, 1000, 600, true), false },
        // Left by a larger display that is gone: centred as it was, its title bar would be out of reach.
        { [4000, 0, 2400, 1300, 0], new(0, 0, 1600, 900, false), false },
        { [10, 10, 99999, 600, 0], new(160, 90, 1280, 720, false), true },
        { [10, 10, 1000, 100, 1], new(160, 90, 1280, 720, false), true },
        { [10, 10, "wide", 600, 0], new(160, 90, 1280, 720, false), true },
        { [long.MaxValue, 10, 1000, 600, 1], new(300, 150, 1000, 600, true), true },
        { [10, "top", 1000, 600, 0], new(300, 150, 1000, 600, false), true },
    };

    [Theory, MemberData(nameof(StoredPlaces))]
    public void A_stored_place_is_used_only_where_the_window_would_be_seen(object[] stored, WindowPlace expected, bool refused)
    {
        WindowPlace.Default(Displays).Store(Host.Save);
        if (stored.Length == 0)
            Host.Save.Execute("DELETE FROM desktop_window");
        else
            Host.Save.Execute("INSERT OR REPLACE INTO desktop_window VALUES (1, $1, $2, $3, $4, $5)", stored);

        Assert.Equal(expected, WindowPlace.Read(Host.Save, Displays));
        Assert.Equal(refused, Host.LogEntries.Any(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_place_is_read_back_as_it_was_stored()
    {
        var place = new WindowPlace(1650, 0, 960, 540, FullScreen: true);

        place.Store(Host.Save);

        Assert.Equal(place, WindowPlace.Read(Host.Save, Displays));
    }
}
