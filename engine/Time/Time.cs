namespace CinderHalt.Engine;

/// <summary>The clocks, in seconds. Game time follows <see cref="Scale"/> and waits for slow frames; real time does neither.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>The most that game time advances in one frame.</summary>
    public const float MaxDelta = 0.1f;

    static readonly PerRun<Clock> clock = new(() => new());

    public static float Now => (float)clock.Value.Game;

    /// <summary>The game time of this frame, or <see cref="FixedStep"/> inside a fixed step.</summary>
    public static float Delta => clock.Value.InFixedStep ? FixedStep : clock.Value.Delta;

    public static float RealNow => (float)clock.Value.Real;
    public static float RealDelta => clock.Value.RealDelta;

    /// <summary>The number of frames begun so far.</summary>
    public static int Frame => clock.Value.Frame;

    /// <summary>The speed of game time; 0 stops it.</summary>
    public static float Scale
    {
        get => clock.Value.Scale;
        set => clock.Value.Scale = MathF.Max(0, value);
    }

    /// <summary>The wall clock, which also runs while the game is closed.</summary>
    public static DateTimeOffset UtcNow => Runtime.Host.UtcNow;

    /// <summary>How far game time has run past the last fixed step, as a share of one step.</summary>
    internal static float FixedStepProgress => (float)(clock.Value.Game - clock.Value.Fixed) / FixedStep;

    /// <summary>A clock at full precision, for deadlines that must hold after hours of play.</summary>
    public static double Precise(bool realTime) => realTime ? clock.Value.Real : clock.Value.Game;

    /// <summary>Completes on the main thread in the first frame after that much real time.</summary>
    public static Task Delay(float seconds)
    {
        var completion = new TaskCompletionSource();
        new Routine(Complete()).Begin();
        return completion.Task;

        IEnumerator<Wait> Complete()
        {
            yield return Wait.RealSeconds(seconds);
            completion.SetResult();
        }
    }

    internal static void Advance(float realDelta)
    {
        var time = clock.Value;
        time.Frame++;
        time.RealDelta = realDelta;
        time.Real += realDelta;
        time.Delta = MathF.Min(realDelta, MaxDelta) * time.Scale;
        time.Game += time.Delta;
    }

    /// <summary>Enters the next fixed step that game time has passed; false once they have caught up.</summary>
    internal static bool NextFixedStep()
    {
        var time = clock.Value;
        time.InFixedStep = time.Fixed + FixedStep <= time.Game;
        if (time.InFixedStep)
            time.Fixed += FixedStep;
        return time.InFixedStep;
    }

    sealed class Clock
    {
        public double Game,
            Real,
            Fixed;
        public float Delta,
            RealDelta;
        public float Scale = 1;
        public int Frame;
        public bool InFixedStep;
    }
}
