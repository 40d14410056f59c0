/*
 * Pins down when listeners of plain, typed and promise events run, how often, and in what order.
 * Listeners write to the shared list _calls, which starts empty because xUnit creates a new
 * instance for each test, and the tests compare that log with the expected order. Only deferred
 * and sequential firings need a host and a component to run on; the others finish inside Fire or
 * wait on a promise that the test settles itself.
 */
namespace com.norvane.tools.essentials.tests;

public class EventTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void Listeners_run_by_priority_and_a_second_registration_changes_nothing()
    {
        var incident = new EventAction();
        var first = Note("first default");
        incident.Add(Note("late"), EventAction.PriorityEnum.Late);
        incident.Add(first);
        incident.AddOnce(Note("once"));
        incident.Add(Note("early"), 10);
        // None of these arguments takes effect, as the listener is already registered: it keeps
        // its default priority, does not run at once and still answers the second firing.
        incident.Add(first, 1, once: true, retroactive: true);

        incident.Fire();
        incident.Fire();

        Assert.Equal(["early", "first default", "once", "late", "early", "first default", "late"], _calls);
    }

    [Fact]
    public void Changes_made_during_a_firing_count_from_the_next()
    {
        var incident = new EventAction();
        var removed = Note("removed");
        incident.AddOnce(() =>
        {
            // The firing under way keeps its own set of listeners, so "removed" still runs this
            // time and "added" waits for the second firing. Both one-time listeners are then used
            // up, which leaves a count of zero.
            incident.Remove(removed);
            incident.AddOnce(Note("added"));
        });
        incident.Add(removed);

        incident.Fire();
        _calls.Add("then");
        incident.Fire();

        Assert.Equal(["removed", "then", "added"], _calls);
        Assert.Equal(0, incident.GetNumberOfListeners());
    }

    [Fact]
    public void A_listener_may_fire_its_own_event()
    {
        var countdown = new EventAction<int>();
        countdown.Add(number =>
        {
            // The inner firing finishes before the outer one reaches the logging listener, so
            // firing 2 logs 0 first and 2 last.
            if (number > 0)
                countdown.Fire(number - 1);
        });
        countdown.Add(number => _calls.Add($"{number}"));

        countdown.Fire(2);

        Assert.Equal(["0", "1", "2"], _calls);
    }

    [Fact]
    public void A_retroactive_listener_catches_up_once_and_with_the_last_value()
    {
        var (untyped, typed) = (new EventAction(), new EventAction<string>());
        // Nothing has fired yet, so this only registers, and RemoveAll drops it before the first
        // firing. RemoveAll does not erase the memory of a firing, which is why the later
        // registrations catch up.
        untyped.AddRetroactive(Note("too early"));
        untyped.RemoveAll();
        untyped.Fire();
        typed.Fire("old");
        typed.Fire("last");
        typed.RemoveAll();

        untyped.AddRetroactive(Note("untyped"));
        typed.AddRetroactive(_calls.Add);
        // Both conversions of _calls.Add give equal delegates, so this counts as a duplicate and
        // "last" is not logged again.
        typed.AddRetroactive(_calls.Add);

        Assert.Equal(["untyped", "last"], _calls);
    }

    [Fact]
    public void Typed_once_listeners_run_last_and_once()
    {
        var incident = new EventAction<string>();
        incident.AddOnce(value => _calls.Add($"once {value}"));
        incident.Add(_calls.Add);
        // The duplicate neither runs "a" twice nor turns the lasting listener into a one-time one,
        // so "b" is still logged.
        incident.AddOnce(_calls.Add);

        incident.Fire("a");
        incident.Fire("b");

        Assert.Equal(["a", "once a", "b"], _calls);
    }

    [Fact]
    public void Firing_allocates_nothing()
    {
        var (untyped, typed, count) = (new EventAction(), new EventAction<(string, int)>(), 0);
        untyped.Add(() => typed.Fire(("hit", 1)));
        typed.Add(hit => count += hit.Item2);
        // This firing keeps first-use allocations out of the measurement and adds one to the
        // count, hence 1001.
        untyped.Fire();

        var allocated = Allocations.During(() =>
        {
            for (var i = 0; i < 1000; i++)
                untyped.Fire();
        });

        Assert.Equal((0, 1001), (allocated, count));
    }

    [Fact]
    public void A_deferred_firing_carries_its_own_value_to_the_end_of_the_frame()
    {
        using var host = new WindowlessHost();
        var incident = new EventAction<string>();
        incident.Add(_calls.Add);

        // The value is stored with the deferred firing, so the direct one in between runs first
        // without replacing it.
        incident.FireNextFrame(host.Add(new Bystander()), "deferred");
        incident.Fire("direct");
        host.Step();

        Assert.Equal(["direct", "deferred"], _calls);
    }

    [Fact]
    public void A_promise_event_starts_all_listeners_and_waits_for_them()
    {
        var (incident, slow) = (new EventPromise(), new PromiseAction());
        incident.AddOnce(() => PromiseAction.Wrap(Note("once")));
        incident.Add(() => slow.Then(Note("slow")));

        var all = incident.Fire();
        Assert.Equal(PromiseAction.StateEnum.Idle, all.State);
        slow.Resolve();

        Assert.Equal(PromiseAction.StateEnum.Resolved, all.State);
        Assert.Equal(["once", "slow"], _calls);
        Assert.Equal(1, incident.GetNumberOfListeners());
    }

    [Fact]
    public void A_sequential_firing_waits_for_each_listener_and_survives_a_failure()
    {
        using var host = new WindowlessHost();
        var (incident, first) = (new EventPromise(), new PromiseAction());
        incident.AddOnce(() => PromiseAction.Wrap(Note("once")));
        incident.Add(() => first);

        var sequence = incident.FireSequentially(host.Add(new Bystander()));
        // Added after the call but before the first step, this listener still joins the sequence.
        // It runs ahead of "once", because one-time listeners come last, and the rejection of the
        // first promise does not stop either.
        incident.Add(() => PromiseAction.Wrap(Note("appended")));
        host.Step(5);
        Assert.Empty(_calls);
        first.Reject();
        host.StepUntil(() => sequence.State == PromiseAction.StateEnum.Resolved);

        Assert.Equal(["appended", "once"], _calls);
    }

    /// <summary>
    /// Each call returns a distinct delegate, so a test that removes or repeats a listener must
    /// keep it in a variable.
    /// </summary>
    Action Note(string call) => () => _calls.Add(call);
}
