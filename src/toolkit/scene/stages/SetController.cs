namespace com.norvane.tools.toolkit;

/// <summary>Shows one part of a scripted scene while it plays its stages one after another.</summary>
public class SetController : Component
{
    public readonly EventAction<StageController> OnNextStage = new();
    public readonly EventAction OnActivated = new();
    public readonly EventAction OnFinished = new();

    public SetData Data = null!;

    /// <summary>The content that is shown only while the set is active.</summary>
    public Node Set = null!;

    public Material? Skybox;
    public StageController[] Stages = [];

    int _currentStageIndex = -1;

    public string Id => Data.Id;

    /// <summary>It stays set after the last stage.</summary>
    public StageController? ActiveStage { get; private set; }

    public bool IsActive { get; private set; }

    public void Init()
    {
        Set.Active = IsActive = true;
        if (Skybox != null)
            Scenes.Active.Sky = Skybox;
        OnActivated.Fire();
        NextStage();
    }

    public void Clear() => Set.Active = IsActive = false;

    protected override void CreationHook() => Clear();

    void NextStage()
    {
        ActiveStage?.Clear();
        if (++_currentStageIndex >= Stages.Length)
        {
            Log.Info("SET FINISHED");
            OnFinished.Fire();
            return;
        }

        var stage = ActiveStage = Stages[_currentStageIndex];
        stage.OnFinished.Add(NextStage);
        stage.Init();
        OnNextStage.Fire(stage);
    }
}
