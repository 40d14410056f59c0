namespace com.norvane.games.veyrion;

/// <summary>Plays insertions one after another, or side by side where they ask for it.</summary>
public class InsertionSequencer : Component
{
    public InsertionDefinition[] Insertions = [];

    public record InsertionDefinition(Insertion Insertion, bool StartWithPrecessor = false);

    /// <summary>Resolves once every insertion has; one that is rejected holds the sequence up for good.</summary>
    public PromiseAction PlaySequence()
    {
        Log.Info("Sequence started");
        var finished = new PromiseAction();
        StartRoutine(Play(new(Insertions), finished));
        return finished;
    }

    static IEnumerator<Wait> Play(Queue<InsertionDefinition> waiting, PromiseAction finished)
    {
        List<PromiseAction> running = [];
        while (waiting.Count + running.Count > 0)
        {
            if (running.Count == 0)
                StartGroup(waiting, running);
            yield return Wait.EndOfFrame;
        }
        Log.Info("Sequence finished");
        finished.Resolve();
    }

    static void StartGroup(Queue<InsertionDefinition> waiting, List<PromiseAction> running)
    {
        while (waiting.TryPeek(out var next) && (running.Count == 0 || next.StartWithPrecessor))
        {
            Log.Info("Insertion started");
            var played = waiting.Dequeue().Insertion.Play();
            running.Add(played);
            played.Then(() =>
            {
                Log.Info("Insertion finished");
                running.Remove(played);
            });
        }
    }
}
