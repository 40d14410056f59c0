/*
 * Shows a level's asset name on a button and hands its start data to the listeners of OnStartLevel
 * on a click. Init must come first, because it stores the data and hooks up the click.
 */
namespace com.norvane.games.veyrion;

/// <summary>A level's button on the developer's map.</summary>
public sealed class DevMapItem : VexaBaseUIController
{
    public VexaText Title { get; set; } = null!;
    public VexaButton SelectedButton { get; set; } = null!;
    public LevelStartData Data { get; private set; } = null!;
    public EventAction<LevelStartData> OnStartLevel { get; } = new();

    public void Init(LevelStartData data)
    {
        Data = data;
        Title.SetText(data.Name);
        Node.Active = true;
        SelectedButton.OnClicked.Add(ButtonClicked);
    }

    protected override void ButtonClicked(string actionCommand)
    {
        base.ButtonClicked(actionCommand);
        OnStartLevel.Fire(Data);
    }
}
