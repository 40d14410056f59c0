/*
 * Measures waits and time-outs in whole frames. Each test starts them on _context, whose node must
 * be active for them to run, and then steps the shared host, which moves all pending waits on
 * together. FramesUntilSettled turns a promise into a frame count that can be compared.
 */
using static com.norvane.tools.essentials.PromiseAction;

namespace com.norvane.tools.essentials.tests;

public sealed class PromiseWaitTests : EngineTest
{
    const int Never = -1;

    readonly Bystander _context;

    public PromiseWaitTests()
    {
        // A sixteenth is exact in binary, so frame times add up without rounding and one second is
        // exactly 16 frames.
        Host.FrameTime = 1 / 16f;
        _context = Host.Add(new Bystander());
        Host.Step();
    }

    [Fact]
    public void Each_wait_takes_its_number_of_frames()
    {
        Assert.Equal(0, FramesUntilSettled(WaitForEndOfFrames(_context, -3)));
        Assert.Equal(1, FramesUntilSettled(WaitForEndOfFrame(_context)));
        Assert.Equal(2, FramesUntilSettled(WaitForEndOfFrames(_context, 2)));
        Assert.Equal(1, FramesUntilSettled(WaitForFixedUpdate(_context)));
        Assert.Equal(0, FramesUntilSettled(WaitForSeconds(_context, 0)));
        Assert.Equal(16, FramesUntilSettled(WaitForSeconds(_context, 1)));
        // The function scales the passing of time: at 2 a second takes 8 frames, and at 0 it never
        // ends.
        Assert.Equal(8, FramesUntilSettled(WaitForSeconds(_context, 1, () => 2)));
        Assert.Equal(Never, FramesUntilSettled(WaitForSeconds(_context, 1, () => 0)));
        Assert.Equal(8, FramesUntilSettled(PromiseAction<int>.WaitForSeconds(_context, 0.5f, 1).DiscardResult()));
        Assert.Equal(0, FramesUntilSettled(WaitFor(_context, () => true)));
        Assert.Equal(Never, FramesUntilSettled(WaitFor(_context, () => false)));
    }

    [Fact]
    public void A_time_out_rejects_only_what_is_still_pending()
    {
        var condition = WaitFor(_context, () => false, 0.9f);
        var late = new PromiseAction<int>().SetTimeout(_context, 1);
        var punctual = WaitForSeconds(_context, 0.5f).SetTimeout(_context, 1);
        Assert.Equal("Timeout", new PromiseAction().SetTimeout(_context, 0).Error?.Message);

        // Fifteen frames make 0.9375 seconds, past the limit of 0.9 but short of 1. The next frame
        // reaches 1, long after the punctual wait resolved at frame 8.
        Host.Step(15);
        Assert.Equal(("TimeOut", null), (condition.Error?.Message, late.Error?.Message));
        Host.Step();

        Assert.Equal("Timeout", late.Error?.Message);
        Assert.Equal(StateEnum.Resolved, punctual.State);
    }

    [Fact]
    public void An_inactive_context_refuses_new_waits_and_abandons_running_ones()
    {
        var running = WaitForSeconds(_context, 0.5f);
        _context.Node.Active = false;

        Assert.Equal("Could not start coroutine because context is inactive", WaitForEndOfFrame(_context).Error?.Message);
        // Even a limit of zero does nothing on an inactive context, and reactivating the node
        // neither arms it nor revives the running wait.
        var unarmed = new PromiseAction().SetTimeout(_context, 0);
        _context.Node.Active = true;

        Assert.Equal(Never, FramesUntilSettled(running));
        Assert.Equal(StateEnum.Idle, unarmed.State);
        Assert.Empty(Host.Errors);
    }

    int FramesUntilSettled(PromiseAction promise)
    {
        // The state is read before each step, so an already settled promise gives 0. Forty frames
        // are 2.5 seconds, longer than the finite waits measured here.
        for (var frames = 0; frames < 40; frames++, Host.Step())
        {
            if (promise.State != StateEnum.Idle)
                return frames;
        }
        return Never;
    }
}
