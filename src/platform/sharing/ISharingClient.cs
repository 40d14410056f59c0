namespace com.norvane.platform;

/// <summary>The system's share sheet.</summary>
public interface ISharingClient
{
    void Share(ShareRequest request, Action<ShareResult> onDone);
}

public sealed record ShareRequest(string Text, string LinkText, Picture? Image);

public sealed record ShareResult(string? ErrorMessage = null)
{
    public bool IsSuccess => ErrorMessage is null;

    /// <summary>Nothing was shared, because the picture could not be kept where the player would find it.</summary>
    public bool PictureNotSaved { get; init; }
}
