/*
 * Holds one queue of routines for each moment a Wait can name. Start takes a routine's first step
 * at once; after that the three public resume methods drain their own queue through ResumeAll, and
 * Resume files each routine under its newest wait.
 */
namespace com.norvane.engine;

/// <summary>Keeps the waiting routines and resumes them at their moments of the frame, in the order they began to wait.</summary>
static class Routines
{
    static readonly Queue<Routine>[] Waiting = [.. Enum.GetValues<Wait.Moment>().Select(_ => new Queue<Routine>())];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning && !owner.EndDue)
            Log.Error($"A routine cannot start on the inactive node {owner.Node.Path}");
        Resume(routine, onlyIfDue: false);
        return routine;
    }

    public static void ResumeTimed() => ResumeAll(Wait.Moment.LaterFrame);

    public static void ResumeAfterPhysicsStep() => ResumeAll(Wait.Moment.PhysicsStep);

    public static void ResumeAtEndOfFrame() => ResumeAll(Wait.Moment.EndOfFrame);

    public static void Reset()
    {
        foreach (var queue in Waiting)
            queue.Clear();
    }

    static void ResumeAll(Wait.Moment moment)
    {
        var queue = Waiting[(int)moment];
        // The count is taken beforehand, so a routine that queues up again here waits for the next
        // call instead of looping.
        for (var due = queue.Count; due > 0; due--)
            Resume(queue.Dequeue(), onlyIfDue: moment == Wait.Moment.LaterFrame);
    }

    /// <summary>
    /// A routine that has ended is simply not queued again.
    /// </summary>
    static void Resume(Routine routine, bool onlyIfDue)
    {
        routine.Resume(onlyIfDue);
        if (routine.IsRunning)
            Waiting[(int)routine.Wait.Until].Enqueue(routine);
    }
}
