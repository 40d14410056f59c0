namespace com.norvane.games.veyrion;

/// <summary>A plain row of a player list: picture, rank, name and score.</summary>
public sealed class PlayerListItem : Component
{
    const string Placeholder = "-";

    public ImageWidget StandardAvatar = null!;
    public ImageWidget Icon = null!;
    public TextWidget RankText = null!;
    public TextWidget DisplayName = null!;
    public TextWidget ScoreText = null!;

    bool _isSet;

    public void Set(ImageWidget icon, string rank, string displayName, string score)
    {
        Icon = icon;
        RankText.Text = rank;
        DisplayName.Text = displayName;
        Node.Name = displayName;
        ScoreText.Text = score;
        _isSet = true;
    }

    protected override void FirstFrameHook()
    {
        // A row is usually filled in the frame that makes it, before this runs.
        if (!_isSet)
            Set(StandardAvatar, Placeholder, Placeholder, Placeholder);
    }
}
