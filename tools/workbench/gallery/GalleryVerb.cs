/*
 * Runs the gallery command: it combines the exhibits with languages and sizes into shots and takes
 * them one after another with one shared offscreen card. Each shot sets up a host of its own,
 * saves its picture and returns its faults, which Run prints and counts.
 */
using System.Globalization;
using com.norvane.desktop;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>Takes a picture of every exhibit through the real renderer, in each language and size.</summary>
sealed class GalleryVerb : IVerb
{
    public string Name => "gallery";

    public string Usage => "DIR [part of a name] [--size WxH] [--language en|de]: writes a PNG of each view and checks it";

    public int Run(string[] arguments)
    {
        if (GalleryOptions.Parse(arguments) is not { } options)
            return this.ShowUsage();

        // An exhibit with text gives 6 shots for two languages and three sizes, one without text
        // 3. The filter is case-sensitive, and an empty one matches every name.
        var shots = (
            from exhibit in Implementations.Of<IExhibitGroup>().SelectMany(named => named.Exhibits)
            where exhibit.Name.Contains(options.Filter, StringComparison.Ordinal)
            from language in exhibit.HasText ? options.Languages : options.Languages[..1]
            from size in options.Sizes
            select new Shot(exhibit, language, size)).ToList();

        Directory.CreateDirectory(options.Folder);
        using var card = new OffscreenCard(Repository.PathOf("assets"));
        var faults = 0;
        foreach (var shot in shots)
        {
            foreach (var fault in shot.Take(card.Painter, options.Folder))
            {
                Console.Error.WriteLine($"{shot.FileName}: {fault}");
                faults++;
            }
        }
        Console.WriteLine($"{shots.Count} pictures in {options.Folder}, {faults} faults");
        // A filter that matches nothing also ends with 1, so a mistyped name does not pass as
        // success.
        return faults == 0 && shots.Count > 0 ? 0 : 1;
    }

    sealed record Shot(Exhibit Exhibit, string Language, IntVector2 Size)
    {
        /// <summary>
        /// Exhibit names have to be unique across all groups, or a later shot overwrites an earlier
        /// one. Prefixes such as "developer-" and "loadout-" keep equal view names apart.
        /// </summary>
        public string FileName => $"{Exhibit.Name}.{Language}.{Size.X}x{Size.Y}.png";

        /// <summary>Writes the picture, even of an exhibit that failed half way, and returns what is wrong with it.</summary>
        public List<string> Take(Painter painter, string folder)
        {
            List<string> faults = [];
            using var host = new WindowlessHost
            {
                ScreenSize = Size,
                SystemLanguage = CultureInfo.GetCultureInfo(Language).EnglishName,
                Painter = painter.Capture,
                Draws = false,
            };
            try
            {
                Exhibit.SetUp(host);
                host.Step();
            }
            catch (Exception exception)
            {
                // A failed set-up counts as a fault of this shot only, and the run goes on.
                faults.Add(exception.ToString());
            }
            File.WriteAllBytes(Path.Combine(folder, FileName), Picture.OfScreen().EncodePng());
            // The list is built before the host is disposed at the end of the method, so its
            // errors and the layout can still be read.
            return [.. faults, .. host.Errors.Distinct(), .. LayoutCheck.Faults()];
        }
    }
}
