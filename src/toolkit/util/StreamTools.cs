namespace com.norvane.tools.toolkit;

/// <summary>Base64 of memory streams.</summary>
public static class StreamTools
{
    /// <summary>Encodes the first bytes of the stream's buffer; for a length of −1 all of it, written or not.</summary>
    public static string EncodeStreamToBase64(MemoryStream stream, int length = -1) =>
        Convert.ToBase64String(length == -1 ? stream.GetBuffer() : stream.GetBuffer().AsSpan(0, length));

    public static MemoryStream? DecodeStreamfromBase64(string base64String)
    {
        try
        {
            var bytes = Convert.FromBase64String(base64String);
            return new(bytes, 0, bytes.Length, writable: true, publiclyVisible: true);
        }
        catch (FormatException error)
        {
            Log.Error($"{error.Message} ({Log.Excerpt(base64String)})");
            return null;
        }
    }
}
