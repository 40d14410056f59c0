/*
 * Checks the committed atlas pages against the drawings they are built from, and the regions,
 * sizes and pivots that Sprites gives out.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class SpritesTests
{
    [Fact]
    public void Every_committed_atlas_page_was_built_from_the_present_drawings()
    {
        Assert.All(Directory.GetDirectories(Repository.PathOf("assets/art")), group =>
        {
            using var json = File.OpenRead(Repository.PathOf($"assets/atlases/{Path.GetFileName(group)}.json"));
            // Compares the digest stored in the index with one taken of the drawings now, so a
            // changed drawing fails until the atlas is rebuilt.
            var isCurrent = AtlasIndex.Read(json).Sources == ArtSources.DigestOf(ArtSources.In(group));
            Assert.True(isCurrent, "Run ./workbench assets art");
        });
    }

    [Fact]
    public void No_sprite_leaves_its_page_or_overlaps_another()
    {
        using var host = new WindowlessHost();
        foreach (var page in Sprites.Names.Select(Sprites.Named).GroupBy(sprite => sprite.Texture))
        {
            foreach (var sprite in page)
            {
                var region = sprite.Region;
                Assert.True(
                    region.X + region.Width <= page.Key.Width && region.Y + region.Height <= page.Key.Height, sprite.Name);
                // The strict comparisons let neighbours touch: regions from 0 to 10 and from 10 to
                // 20 do not overlap.
                Assert.DoesNotContain(page, other => other != sprite
                    && other.Region.X < region.X + region.Width && region.X < other.Region.X + other.Region.Width
                    && other.Region.Y < region.Y + region.Height && region.Y < other.Region.Y + other.Region.Height);
            }
        }
    }

    [Fact]
    public void A_sprite_keeps_the_size_and_pivot_of_its_drawing()
    {
        using var host = new WindowlessHost();
        var towers = Sprites.Named("base/towers");

        Assert.Equal(new(1.32f, 1.56f), towers.Size);
        // The pivot is a fraction of the size, here about 0.026 of 1.56, which gives 0.04.
        Assert.Equal(0.04f, towers.Pivot.Y * towers.Size.Y, tolerance: 0.001f);
        Assert.Throws<ArgumentException>(() => Sprites.Named("base/castle"));
    }
}
