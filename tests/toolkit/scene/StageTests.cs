/*
 * Checks how stages finish and how sets follow one another under a SetManager. Stages and triggers
 * are put together first and the manager is added last, so that the recorders hear the very first
 * start. The tests then set conditions, fire triggers and step the host, and compare states,
 * incidents and the order of the log.
 */
using static com.norvane.tools.toolkit.Trigger.IncidentEnum;

namespace com.norvane.tools.toolkit.tests;

public class StageTests : ToolkitTest
{
    [Fact]
    public void Sets_and_stages_hand_over_in_order_and_an_empty_set_does_not_stall_the_chain()
    {
        var gate = Host.Add(new Condition());
        // The opening stage has nothing to wait for and finishes by itself; the second waits for
        // the gate.
        var (opening, gated) = (Host.Add(new StageController()), Host.Add(new StageController { FinishConditions = [gate] }));
        var (first, empty, last) =
            (AddSet(opening, gated), AddSet(), AddSet(Host.Add(new StageController { NeverFinish = true })));
        last.Skybox = new() { Colors = { [Shader.MainColor] = Color.Blue } };
        var ofSet = Recorder.Watch(first.Node, new SetTrigger { TriggerOnNextStage = true });
        var ofStage = Recorder.Watch(gated.Node, new StageTrigger());
        var finished = gated.Node.Add(new StageCondition { State = StageController.StateEnum.Finished });
        // The finished state is set after the callbacks have run, so a condition read inside one
        // still says no.
        gated.OnFinished.Add(() => Assert.False(finished.Fullfilled));
        Host.Add(new Camera());
        Host.Add(new SetManager { Sets = [first, empty, last] });

        Host.Step(3);
        Assert.Equal((gated, true, false), (first.ActiveStage, first.Set.Active, last.Set.Active));
        gate.SetValue(true);
        Host.Step(3);

        Assert.Equal((false, true, true), (first.Set.Active, last.Set.Active, finished.Fullfilled));
        Assert.Equal([Entered, Triggered, Triggered, Left], ofSet);
        Assert.Equal([Entered, Triggered, Left], ofStage);
        // The last line belongs to the gated stage: it logs its own end after the sets have handed
        // over. No end of the simulation is logged, because the last set has a stage that does not
        // finish.
        Assert.Equal(["STAGE FINISHED", "SET FINISHED", "SET FINISHED", "STAGE FINISHED"], Host.Logged);
        Assert.Equal(Color.Blue, Engine.DrawList.Background);
    }

    [Fact]
    public void A_stage_with_a_trigger_looks_at_its_conditions_only_when_that_asks_after_the_delay()
    {
        var (gate, trigger) = (Host.Add(new Condition()), Host.Add(new ManualTrigger()));
        var stage = Host.Add(new StageController
        {
            StageFinishedTrigger = trigger,
            StageFinishDelay = 0.5f,
            FinishConditions = [gate],
        });
        Host.Add(new SetManager { Sets = [AddSet(stage)] });
        Host.Step();

        trigger.Fire(Triggered);
        // A full second outlasts the delay of 0.5, so this request is answered with no and is used
        // up.
        Host.StepSeconds(1);
        gate.SetValue(true);
        // The gate alone does not finish the stage. It stays active for seven frames with the gate
        // open and ends in the eighth, when the delay runs out.
        trigger.Fire(Triggered);
        Host.Step(7);
        Assert.Equal(StageController.StateEnum.Active, stage.State);
        Host.Step();

        Assert.Equal(["SET FINISHED", "SIMULATION FINISHED", "STAGE FINISHED"], Host.Logged);
    }

    SetController AddSet(params StageController[] stages) =>
        Host.Add(new SetController { Set = Host.Add(new Node("content")), Stages = stages });
}
