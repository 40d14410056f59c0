namespace com.norvane.desktop.tests;

public sealed class WindowPlaceTests : EngineTest
{
    static readonly DesktopDisplay[] Two = [new(new(0, 0, 1600, 900)), new(new(1600, -200, 1920, 1080))];
    static readonly DesktopDisplay[] Small = [new(new(0, 0, 1024, 768))];
    static readonly DesktopDisplay[] Tiny = [new(new(0, 0, 800, 600))];
    static readonly DesktopDisplay[] Wee = [new(new(0, 0, 400, 240))];
    static readonly DesktopDisplay[] WithPanel = [new(new(0, 0, 1600, 900), new(0, 0, 1600, 860))];

    public static TheoryData<DesktopDisplay[], object[], WindowPlace, bool> StoredPlaces => new()
    {
        // Nothing stored: the first size, in the middle of the first display.
        { Two, [], new(160, 90, 1280, 720, false), false },
        { Two, [1700, -100, 1000, 600, 1], new(1700, -100, 1000, 600, true), false },
        // Its middle would lie off every display, between the two or far beyond them.
        { Two, [900, 500, 1200, 900, 0], new(200, 0, 1200, 900, false), false },
        { Two, [-3000, 40, 1000, 600, 1], new(300, 150, 1000, 600, true), false },
        // Left by a larger display that is gone: centred as it was, its title bar would be out of reach.
        { Two, [4000, 0, 2400, 1300, 0], new(0, 0, 1600, 900, false), false },
        // Its middle on a display, but an edge beyond it: it moves in whole, shrunk where it is larger.
        { Two, [1000, 500, 1000, 600, 0], new(600, 300, 1000, 600, false), false },
        { Small, [100, 50, 1400, 800, 0], new(0, 0, 1024, 768, false), false },
        { Small, [100, 50, 1400, 800, 1], new(0, 0, 1024, 768, true), false },
        // A display smaller than the game's first or smallest window holds the largest that fits.
        { Tiny, [], new(0, 0, 800, 600, false), false },
        { Tiny, [0, 0, 800, 600, 0], new(0, 0, 800, 600, false), false },
        { Wee, [0, 0, 400, 240, 0], new(0, 0, 400, 240, false), false },
        // As small as the player may make the window, where the desktop hears nothing of its smallest size.
        { Two, [10, 10, 640, 360, 0], new(10, 10, 640, 360, false), false },
        { Two, [10, 10, 479, 600, 0], new(160, 90, 1280, 720, false), true },
        { Two, [10, 10, 0, 0, 0], new(160, 90, 1280, 720, false), true },
        { Two, [10, 10, -1280, -720, 0], new(160, 90, 1280, 720, false), true },
        { Two, [10, 10, 99999, 600, 0], new(160, 90, 1280, 720, false), true },
        { Two, [10, 10, 1000, 100, 1], new(160, 90, 1280, 720, false), true },
        { Two, [10, 10, "wide", 600, 0], new(160, 90, 1280, 720, false), true },
        { Two, [long.MaxValue, 10, 1000, 600, 1], new(300, 150, 1000, 600, true), true },
        { Two, [10, "top", 1000, 600, 0], new(300, 150, 1000, 600, false), true },
    };

    public static TheoryData<WindowPlace, DesktopDisplay[], WindowFrame, WindowPlace> Fittings => new()
    {
        // The frame and its title bar stay on the display too.
        { new(100, 50, 1400, 800, false), Small, new(2, 30, 2, 2), new(2, 30, 1020, 736, false) },
        { new(160, 90, 1280, 720, false), Two, new(1, 24, 1, 1), new(160, 90, 1280, 720, false) },
        // The desktop's panel at the foot of the display is no place for the window.
        { new(160, 160, 1280, 720, false), WithPanel, default, new(160, 140, 1280, 720, false) },
        // Beyond the left edge of the second display, which holds its middle.
        { new(1500, 0, 1000, 600, false), Two, default, new(1600, 0, 1000, 600, false) },
        { new(-50, -40, 1280, 720, false), Tiny, new(4, 28, 4, 4), new(4, 28, 792, 568, false) },
    };

    [Theory, MemberData(nameof(StoredPlaces))]
    public void A_stored_place_is_used_only_where_the_window_would_be_seen_whole(
        DesktopDisplay[] displays, object[] stored, WindowPlace expected, bool refused)
    {
        WindowPlace.Default(Two).Store(Host.Save);
        if (stored.Length == 0)
            Host.Save.Execute("DELETE FROM desktop_window");
        else
            Host.Save.Execute("INSERT OR REPLACE INTO desktop_window VALUES (1, $1, $2, $3, $4, $5)", stored);

        Assert.Equal(expected, WindowPlace.Read(Host.Save, displays));
        Assert.Equal(refused, Host.LogEntries.Any(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void Every_size_that_the_game_lets_the_window_be_is_read_back_as_it_was_and_every_other_is_refused_with_a_warning()
    {
        DesktopDisplay[] display = [new(new(0, 0, 1920, 1080))];
        var smallest = WindowPlace.SmallestSize;
        var random = new Random(11);
        Host.Save.Execute(WindowPlace.Schema);
        for (var i = 0; i < 1000; i++)
        {
            // From far below nothing to far above the largest window; most near the smallest or within the display.
            long Side(int least, int most) => random.Next(6) switch
            {
                0 => random.NextInt64(long.MinValue, 1),
                1 => random.NextInt64(1, least),
                2 => random.NextInt64(WindowPlace.LargestSide + 1, long.MaxValue),
                3 => least - 1 + random.Next(3),
                _ => random.NextInt64(least, most + 1),
            };
            var (width, height) = (Side(smallest.X, 1920), Side(smallest.Y, 1080));
            Host.Save.Execute("INSERT OR REPLACE INTO desktop_window VALUES (1, 0, 0, $1, $2, 0)", width, height);
            var warnings = Host.LogEntries.Count(entry => entry.Level == LogLevel.Warning);

            var read = WindowPlace.Read(Host.Save, display);

            var kept = width >= smallest.X && width <= 1920 && height >= smallest.Y && height <= 1080;
            Assert.True(
                read == (kept ? new WindowPlace(0, 0, (int)width, (int)height, false) : WindowPlace.Default(display)),
                $"{width}×{height} is read as {read}");
            Assert.Equal(kept ? warnings : warnings + 1, Host.LogEntries.Count(entry => entry.Level == LogLevel.Warning));
        }
    }

    [Theory, MemberData(nameof(Fittings))]
    public void A_window_is_fitted_with_its_frame_into_what_its_display_leaves_to_windows(
        WindowPlace place, DesktopDisplay[] displays, WindowFrame frame, WindowPlace expected) =>
        Assert.Equal(expected, place.FittedTo(displays, frame));

    [Theory]
    [InlineData("desktop_window")]
    [InlineData("desktop_window_maximised")]
    public void A_place_stored_again_keeps_the_save_on_disk_and_leaves_a_table_of_the_players_that_refers_to_it_as_it_was(
        string table)
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("save.db");
        List<Notice> notices = [];
        using (var save = SaveFile.Open(path, notices.Add, [WindowPlace.Schema]))
        {
            save.Execute(WindowPlace.Schema);
            new WindowPlace(10, 20, 1000, 600, false).Store(save);
            save.Execute($"CREATE TABLE mine (about INTEGER REFERENCES {table} (id) ON DELETE CASCADE); INSERT INTO mine VALUES (1)");
        }
        using (var save = SaveFile.Open(path, notices.Add, [WindowPlace.Schema]))
        {
            var place = new WindowPlace(30, 40, 1200, 700, false, true);
            place.Store(save);
            place.Store(save);

            Assert.True(save.IsOnDisk);
            Assert.Equal(place, WindowPlace.Read(save, Two));
            Assert.Equal([1L], save.Query("SELECT about FROM mine", row => row.GetInt64(0)));
        }
        Assert.Empty(notices);
    }

    [Fact]
    public void A_place_is_read_back_as_it_was_stored_and_a_save_of_an_earlier_shape_holds_a_window_that_was_not_maximised()
    {
        foreach (var place in (WindowPlace[])[new(1650, 0, 960, 540, FullScreen: true), new(20, 30, 1000, 600, false, true)])
        {
            place.Store(Host.Save);
            Assert.Equal(place, WindowPlace.Read(Host.Save, Two));
        }

        Host.Save.Execute("DROP TABLE desktop_window_maximised");
        Assert.Equal(new(20, 30, 1000, 600, false), WindowPlace.Read(Host.Save, Two));
    }

    [Fact]
    public void The_picture_fills_what_the_window_has_laid_out_no_smaller_than_the_smallest_window_in_the_window_s_shape()
    {
        var random = new Random(7);
        for (var i = 0; i < 2000; i++)
        {
            IntVector2 pixels = new(random.Next(1, 4000), random.Next(1, 2500));

            var (_, layout) = WindowPicture.Of(pixels);

            Assert.True(layout.X >= WindowPicture.SmallestLayout.X && layout.Y >= WindowPicture.SmallestLayout.Y, $"{pixels} is laid out at {layout}");

            // The same shape, but for rounding each side to a whole pixel.
            var skew = Math.Abs((long)layout.X * pixels.Y - (long)layout.Y * pixels.X);
            Assert.True(skew < Math.Max(pixels.X, pixels.Y), $"{pixels}: {layout}");
            if (pixels.X >= WindowPicture.SmallestLayout.X && pixels.Y >= WindowPicture.SmallestLayout.Y)
                Assert.Equal(pixels, layout);
            else
                Assert.True(layout.X == WindowPicture.SmallestLayout.X || layout.Y == WindowPicture.SmallestLayout.Y, $"{pixels}: {layout}");
        }
    }
}
