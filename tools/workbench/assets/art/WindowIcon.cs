namespace com.norvane.workbench;

/// <summary>Writes the game's mark as a PNG for the window and as an icon file for the Windows executable.</summary>
static class WindowIcon
{
    const int FileHeaderBytes = 6;
    const int EntryBytes = 16;

    static readonly int[] Sides = [16, 32, 48, 256];

    public static void Write(SvgSource mark, string pathWithoutExtension)
    {
        var pictures = Array.ConvertAll(Sides, side => mark.Png(new(side, side)));
        File.WriteAllBytes(pathWithoutExtension + ".png", pictures[^1]);

        using var icon = new BinaryWriter(File.Create(pathWithoutExtension + ".ico"));
        icon.Write([0, 0, 1, 0]);
        icon.Write((ushort)Sides.Length);
        var offset = FileHeaderBytes + EntryBytes * Sides.Length;
        foreach (var (side, picture) in Sides.Zip(pictures))
        {
            // Width and height (256 is written as 0), no palette, one plane, 32 bits a pixel.
            icon.Write([(byte)side, (byte)side, 0, 0, 1, 0, 32, 0]);
            icon.Write(picture.Length);
            icon.Write(offset);
            offset += picture.Length;
        }
        foreach (var picture in pictures)
            icon.Write(picture);
    }
}
