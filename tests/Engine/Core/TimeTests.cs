/*
 * Checks how game time, real time, routines, delayed calls and awaited work advance with the
 * host's frames. FrameTime sets the length of a frame, Step runs a number of frames and Run a
 * number of seconds. Callbacks note themselves in one list, whose order is then compared.
 */
namespace CinderHalt.Tests;

public sealed class TimeTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> calls = [];
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay below the host, which has to
    /// exist before the scene is used.
    /// </summary>
    readonly Ticker ticker = Scene.Add("ticker", new Ticker());

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASlowFrameHoldsGameTimeBackButNotRealTime()
    {
        host.FrameTime = 0.5f;
        host.Step(3);
        // A frame of 0.5 s adds just 0.1 s of game time, so three make 0.3 s. The last two, 0.2 s
        // together, give the ten fixed steps.
        Assert.Equal(0.3f, Time.Now, 1e-5f);
        Assert.Equal(1.5f, Time.RealNow, 1e-5f);
        // The first frame's fixed steps come before the ticker's start.
        Assert.Equal(10, ticker.fixedSteps);
    }

    [Fact]
    public void StoppedTimeHoldsOnlyWhatWaitsInGameTime()
    {
        Time.Scale = 0;
        ticker.StartRoutine(NoteAfter(Wait.Seconds(1), "routine"));
        ticker.StartRoutine(NoteAfter(Wait.RealSeconds(1), "real routine"));
        ticker.After(1, () => calls.Add("call"));
        Tween.Delay(1, () => calls.Add("real call"));
        host.Run(2);
        Assert.Equal(["real routine", "real call"], calls);

        Time.Scale = 1;
        host.Run(1.1f);
        Assert.Equal(["routine", "call"], calls[2..]);
    }

    [Fact]
    public void DeactivatingEndsRoutinesAndOnlyDestructionEndsDelayedCalls()
    {
        ticker.StartRoutine(NoteAfter(Wait.Frame, "routine"));
        ticker.Every(1, () => calls.Add("call"), firstDelay: 0.5f);
        ticker.SceneObject.SetActive(false);
        ticker.SceneObject.SetActive(true);
        ticker.SceneObject.SetActive(false);
        // The repeating call comes at 0.5 s and 1.5 s although the object is inactive; after
        // destruction, those due at 2.5 s and 3.5 s don't come.
        host.Run(2);
        ticker.SceneObject.Destroy();
        host.Run(2);
        Assert.Equal(["call", "call"], calls);
    }

    [Fact]
    public void CallsDueInOneFrameRunInTheOrderInWhichTheyWereMade()
    {
        DelayedCall? cancelled = null;
        ticker.After(0.25f, () => calls.Add("late"));
        ticker.Every(0.01f, () => calls.Add("often"));
        ticker.After(
            0.1f,
            () =>
            {
                calls.Add("early");
                // The variable is assigned after this lambda is made but before any frame runs it.
                cancelled?.Cancel();
                // Even with no delay, this waits for the next frame. "often" was renewed before
                // it, and so goes first there.
                ticker.After(0, () => calls.Add("made"));
            }
        );
        cancelled = ticker.After(0.2f, () => calls.Add("cancelled"));
        host.FrameTime = 0.1f;
        host.Step();
        Assert.Equal(["often", "early"], calls);

        // At most once a frame, so the repeating call has fallen behind the one that was made before it.
        host.Step(2);
        Assert.Equal(["often", "made", "late", "often"], calls[2..]);
    }

    [Fact]
    public void AwaitedWorkResumesInsideAFrameAndItsFailureIsLogged()
    {
        host.Step();
        var elsewhere = new TaskCompletionSource();
        var thread = Environment.CurrentManagedThreadId;
        Work().Forget();
        var worker = new Thread(elsewhere.SetResult);
        worker.Start();
        // The task is complete once the worker has ended, yet the awaiting code resumes only in
        // the next step, on the test's own thread.
        worker.Join();
        Assert.Empty(calls);

        host.Step();
        Assert.Equal([$"{thread}"], calls);
        var failure = Assert.Throws<InvalidOperationException>(() => host.Run(1.1f));
        Assert.Contains("late", failure.Message);

        async Task Work()
        {
            await elsewhere.Task;
            calls.Add($"{Environment.CurrentManagedThreadId}");
            await Time.Delay(1);
            throw new TimeoutException("late");
        }
    }

    IEnumerator<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        calls.Add(note);
    }

    sealed class Ticker : Component
    {
        public int fixedSteps;

        protected override void FixedUpdate() => fixedSteps++;
    }
}
