/*
 * Hands the scene names to the helper in Entity when triggered, either to unload them or to load
 * them in single or additive mode.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Loads or unloads scenes when triggered.</summary>
public class SceneHelperTriggerListener : TriggerListener<SceneHelper>
{
    public enum TriggerActionEnum { LoadScene, LoadSceneAdditive, UnloadScene }

    public TriggerActionEnum Action;
    public bool ForceActions;
    public bool SetLastSceneActive;
    public string[] SceneNames = [];

    public SceneHelper? SceneHelper => Entity;

    protected override void HandleTriggered()
    {
        if (Action == TriggerActionEnum.UnloadScene)
        {
            SceneHelper?.UnloadScenes(SceneNames);
            return;
        }

        var mode = Action == TriggerActionEnum.LoadScene ? SceneLoadMode.Single : SceneLoadMode.Additive;
        // Activation waits for the load to complete. With SceneNames "A" and "B", "B" becomes
        // active; with an empty list the pattern fails and nothing is activated.
        SceneHelper?.LoadScenes(SceneNames, mode, ForceActions).Then(() =>
        {
            if (SetLastSceneActive && SceneNames is [.., var last])
                SceneHelper.SetActiveScene(last);
        });
    }

    /// <summary>
    /// The four empty overrides keep the base handlers from running for these incidents.
    /// </summary>
    protected override void HandleEnabled() { }

    protected override void HandleDisabled() { }

    protected override void HandleEntered() { }

    protected override void HandleLeft() { }
}
