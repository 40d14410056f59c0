using System.Globalization;
using com.norvane.games.veyrion;
using com.norvane.tools.vexa;

namespace com.norvane.testing;

/// <summary>
/// Hands that look at the picture after every few frames, and note each stretch in which the screen shows one colour only, or
/// no text at all, for longer than a player would wait before thinking the game hangs.
/// </summary>
/// <param name="drawsItself">Whether the host leaves the drawing out, so that the watch must fill the draw list itself.</param>
public sealed class ScreenWatch(Hands hands, bool drawsItself) : Hands
{
    /// <summary>Game seconds of a blank screen that still pass as a change of screen.</summary>
    public const float LongestBlank = 3;

    const int FramesBetweenLooks = 3;

    int _frames;
    (double Since, string Lack, string Where)? _blank;
    bool _toldOfBlank;

    /// <summary>Each blank stretch that lasted too long, with what it lacked, where and for how long.</summary>
    public List<string> Blanks { get; } = [];

    /// <summary>Each kind of exception that the game caught in a hook, and logged, while the screen was watched.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Called once when a blank stretch has lasted too long, with its description; a window takes a picture.</summary>
    public Action<string>? OnTooLongBlank { get; set; }

    public override void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            try
            {
                hands.Step();
            }
            catch (InvalidOperationException caught) when (caught.InnerException is { } thrown)
            {
                // The game logs what its hooks throw and plays on, and so does the player, who sees only what it shows.
                var fault = $"{thrown.GetType().Name} in {caught.Message}";
                if (!Faults.Contains(fault))
                    Faults.Add(fault);
            }
            if (++_frames % FramesBetweenLooks == 0)
                Look();
        }
    }

    /// <summary>Ends the stretch that is blank now, as the run ends.</summary>
    public void Finish() => Look(lack: null);

    /// <summary>What a picture lacks that every screen of the game has: null when it has text on more than one colour.</summary>
    public static string? LackIn(DrawList list)
    {
        var colours = new HashSet<ByteColor>();
        var (pictures, text) = (false, false);
        foreach (var batch in list.Batches)
        {
            if (batch.Clip.Width <= 0 || batch.Clip.Height <= 0)
                continue;
            var vertices = list.Vertices.AsSpan(batch.First, batch.Count);
            for (var first = 0; first < vertices.Length; first += 3)
            {
                var triangle = vertices.Slice(first, 3);
                if (triangle[0].Tint == default)
                    continue;

                // A cover over the whole screen hides all that was drawn before it, as a fade does.
                if (batch.Texture == Texture.White && first + 6 <= vertices.Length && IsCoverOf(list, vertices.Slice(first, 6)))
                {
                    (pictures, text) = (false, false);
                    colours.Clear();
                }

                // Glyphs are the only pictures that are drawn from pixels in memory, besides plain white.
                if (batch.Texture.AssetPath is not null)
                    pictures = true;
                else if (batch.Texture != Texture.White)
                    text = true;
                else
                    colours.Add(triangle[0].Tint);
            }
        }
        return !pictures && !text && colours.Count <= 1 ? "one colour" : !text ? "no text" : null;
    }

    static bool IsCoverOf(DrawList list, ReadOnlySpan<Vertex> quad)
    {
        var (low, high) = (quad[0].Position, quad[0].Position);
        foreach (var vertex in quad)
        {
            if (vertex.Tint.A < byte.MaxValue)
                return false;
            (low, high) = (Vector2.Min(low, vertex.Position), Vector2.Max(high, vertex.Position));
        }
        return low.X <= 0 && low.Y <= 0 && high.X >= list.Size.X && high.Y >= list.Size.Y;
    }

    /// <summary>The game's state and the screens that show, such as "Menu: MenuUI, RateUsUI".</summary>
    public static string WhereNow()
    {
        var screens = Scenes.All<VexaBaseUIController>()
            .Where(screen => screen.Node.ActiveInHierarchy)
            .Select(screen => screen.GetType().Name)
            .Distinct();
        return $"{GameController.Singleton?.GameState.ToString() ?? "no game"}: {string.Join(", ", screens)}";
    }

    void Look()
    {
        if (drawsItself)
            Engine.Draw();
        Look(LackIn(Engine.DrawList));
    }

    void Look(string? lack)
    {
        if (_blank is var (since, lacked, where))
        {
            var lasted = Clock.Elapsed - since;
            var description = string.Create(
                CultureInfo.InvariantCulture, $"{lacked} for {lasted:0.0} s from {since:0.0} s, in {where}");
            if (lasted > LongestBlank && !_toldOfBlank)
            {
                _toldOfBlank = true;
                OnTooLongBlank?.Invoke(description);
            }
            if (lack == lacked)
                return;
            if (lasted > LongestBlank)
                Blanks.Add(description);
        }
        (_blank, _toldOfBlank) = (lack is null ? null : (Clock.Elapsed, lack, WhereNow()), false);
    }
}
