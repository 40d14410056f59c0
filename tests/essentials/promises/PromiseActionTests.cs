/*
 * Checks how promises settle, chain, reset and join. No frame loop is needed: callbacks run inside
 * Resolve or Reject, or at once on a settled promise, so the tests assert straight after settling.
 * The static import lets the untyped promise's members and states stand alone, while typed ones
 * are written out. Callbacks log to _calls, and the single _error instance lets Assert.Same prove
 * that an error is handed on rather than replaced.
 */
using static com.norvane.tools.essentials.PromiseAction;

namespace com.norvane.tools.essentials.tests;

public class PromiseActionTests
{
    readonly List<string> _calls = [];
    readonly PromiseActionError _error = new("broken");

    [Fact]
    public void The_outcome_runs_its_callbacks_in_order_and_before_the_final_ones()
    {
        var promise = new PromiseAction();
        var twice = Note("twice");
        promise.Finally(Note("finally")).Catch(_ => _calls.Add("catch")).Then(twice);
        // The promise already counts as resolved while its callbacks run, so "nested" runs on the
        // spot, before the second "twice". Unlike an event, a promise runs the same delegate as
        // often as it was added.
        promise.Then(() => { promise.Then(Note("nested")); });
        promise.Then(twice);

        promise.Resolve();
        promise.Resolve();
        promise.Reject(_error);

        Assert.Equal(["twice", "nested", "twice", "finally"], _calls);
        Assert.Equal((StateEnum.Resolved, null), (promise.State, promise.Error));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failure_skips_every_step_on_its_way_to_the_catch(bool failsBeforeChaining)
    {
        // In the first case the chain is built on a settled promise and the later Reject changes
        // nothing; in the second that Reject starts the failure. Both must end alike.
        var first = failsBeforeChaining ? Rejected(_error) : new();
        PromiseActionError? caught = null;
        // The steps pass through untyped, bool, int and tuple promises, so the error has to
        // survive each change of type. A step that ran would leave its note in the log.
        first.Then(() => Wrap(Note("untyped")))
            .Then(() => Wrap(() => _calls.Remove("typed")))
            .Then(_ => PromiseAction<int>.Resolved(1))
            .Bypass("carried")
            .DiscardResult()
            .Then(Note("done"))
            .Catch(error => caught = error);

        first.Reject(_error);

        Assert.Same(_error, caught);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_chain_waits_for_each_step_and_hands_on_its_result()
    {
        var (first, second) = (new PromiseAction(), new PromiseAction<int>());
        var chain = first.Then(() => second).Then(number => PromiseAction<string>.Resolved($"got {number}")).Bypass(true);

        first.Resolve();
        // The first promise is done, but its step returned one that is still pending, so the chain
        // waits. Resolving that with 7 gives "got 7", which Bypass pairs with true; the 8 comes
        // too late.
        Assert.Equal(PromiseAction<(string, bool)>.StateEnum.Idle, chain.State);
        second.Resolve(7);
        second.Resolve(8);

        Assert.Equal(("got 7", true), chain.Result);
        // On a resolved promise, Then returns the very promise that the function gave, without a
        // wrapper.
        Assert.Same(second, first.Then(() => second));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_final_step_replaces_a_failure_with_its_own_outcome(bool failsBeforeChaining)
    {
        var untyped = failsBeforeChaining ? Rejected(_error) : new();
        var typed = untyped.Bypass(1);
        var results = new[] { untyped.Finally(() => Wrap(() => 5)), typed.Finally(() => Wrap(() => 5)) };
        // The final step's own rejection takes the place of "broken", just as the 5 above turns
        // the failure into a success.
        var failures = new[] { untyped.Finally(() => ResolveOrReject(false)), typed.Finally(() => ResolveOrReject(false)) };

        untyped.Reject(_error);

        Assert.All(results, result => Assert.Equal(5, result.Result));
        Assert.All(failures, failure => Assert.Equal("Guard is false", failure.Error?.Message));
    }

    [Fact]
    public void A_reset_promise_keeps_the_callbacks_that_did_not_run()
    {
        var promise = new PromiseAction().Then(Note("then")).Catch(error => _calls.Add(error.Message));
        promise.Resolve();
        promise.Reset();
        // The first Resolve used up "then" but left the catch in place, so it answers now. After
        // the second reset no callback is left to run.
        promise.Reject();
        promise.Reset();
        promise.Resolve();

        Assert.Equal(["then", "Unspecified error"], _calls);
    }

    [Fact]
    public void A_typed_promise_keeps_its_first_result_through_a_second_settle_and_a_reset()
    {
        var promise = new PromiseAction<int>().Then(number => _calls.Add($"then {number}")).Catch(error => _calls.Add(error.Message));
        promise.Finally(Note("finally"));
        promise.Resolve(1);
        promise.Resolve(2);
        // The reset makes the promise pending again but leaves the result at 1, which is still
        // there after the rejection. The last Reject, without an error, cannot displace _error.
        promise.Reset();
        promise.Reject(_error);
        promise.Reject();

        Assert.Equal(["then 1", "finally", "broken"], _calls);
        Assert.Equal((PromiseAction<int>.StateEnum.Rejected, 1, _error), (promise.State, promise.Result, promise.Error));
    }

    [Fact]
    public void A_join_waits_for_the_last_promise_and_keeps_the_order_of_its_list()
    {
        var late = new PromiseAction<string>();
        var early = PromiseAction<string>.Resolved("b");
        // The promise listed first settles last, so the order of the result must come from the
        // list and not from the time of settling. Until then the result is null, whereas a join of
        // nothing has an empty result at once.
        var list = PromiseAction<string>.All([late, early]);
        var byKey = PromiseAction<string>.All(new Dictionary<int, PromiseAction<string>> { [1] = late, [2] = early });
        Assert.Null(list.Result);

        late.Resolve("a");

        Assert.Equal(["a", "b"], list.Result);
        Assert.Equal(new() { [1] = "a", [2] = "b" }, byKey.Result);
        Assert.Empty(PromiseAction<int>.All<int>([]).Result);
    }

    [Fact]
    public void A_join_is_rejected_by_the_first_failure_and_stays_so()
    {
        PromiseAction[] steps = [new(), new(), new()];
        var joint = All(steps);

        steps[1].Reject(_error);
        // This rejection carries a different error, so finding _error in the join shows that the
        // first failure stands.
        steps[0].Reject();
        steps[2].Resolve();

        Assert.Same(_error, joint.Error);
    }

    [Fact]
    public void A_skipped_step_is_not_started_and_counts_as_done()
    {
        Assert.Equal(StateEnum.Resolved, Conditional(false, () => Wrap(Note("function"))).State);
        Assert.Equal(StateEnum.Resolved, Conditional(false, (_, _) => _calls.Add("executor")).State);
        // The second argument is the result used when the step is skipped: 3 comes back for false,
        // and the executor's 4 for true.
        Assert.Equal(3, PromiseAction<int>.Conditional(false, 3, (resolve, _) => resolve(4)).Result);
        Assert.Equal(4, PromiseAction<int>.Conditional(true, 3, (resolve, _) => resolve(4)).Result);
        Assert.Empty(_calls);
    }

    Action Note(string call) => () => _calls.Add(call);
}
