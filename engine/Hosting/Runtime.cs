using System.Reflection;

namespace CinderHalt.Engine;

/// <summary>One run of the game: a host starts it, steps it frame by frame and draws in between, then stops it.</summary>
public static class Runtime
{
    static readonly PerRun<MainThread> mainThread = new(() => new());
    static readonly PerRun<bool> quitRequested = new();
    static SynchronizationContext? outerContext;

    public static IHost Host => HostOrNull ?? throw new InvalidOperationException("No game is running");

    public static Vector2 ScreenSize => Host.ScreenSize;

    public static string Version { get; } = Assembly.GetExecutingAssembly().GetName().Version!.ToString(3);

    /// <summary>The game has asked its host to close.</summary>
    public static bool QuitRequested => quitRequested.Value;

    internal static IHost? HostOrNull { get; private set; }

    public static void RequestQuit() => quitRequested.Value = true;

    /// <summary>Begins a run with an empty scene and an empty catalogue.</summary>
    public static void Start(IHost host)
    {
        Abandon();
        HostOrNull = host;
        DataFolder.Open(host);
        outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread.Value);
    }

    /// <summary>Runs one frame, given the true time since the last.</summary>
    public static void Step(float realDelta)
    {
        var hooks = HookRunner.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread.Value);
        Time.Advance(realDelta);
        Input.BeginFrame(Host.Input);
        UiSystem.DeliverInput();

        while (Time.NextFixedStep())
        {
            hooks.RunFixedUpdates();
            PhysicsWorld.Current.Step();
        }
        PhysicsWorld.Current.ShowBodies();

        hooks.RunStarts();
        hooks.RunUpdates();

        Routine.StepAll();
        Tween.StepAll();
        DelayedCall.RunDue();
        Platform.Step();
        mainThread.Value.RunPosted();
        Animator.StepAll();

        // What this frame created is started before it is first drawn.
        hooks.RunStarts();
        hooks.RunLateUpdates();
        UiSystem.UpdateLayout();
        CameraSwitcher.PlaceAll();

        Scene.DestroyDoomed();
        DataFolder.EndFrame();
    }

    /// <summary>Tells the game that its window lost focus or got it back.</summary>
    public static void SetPaused(bool paused)
    {
        foreach (var component in Scene.FindAll<Component>(includeInactive: true))
            component.RunPauseHook(paused);
        DataFolder.EndFrame();
    }

    /// <summary>Ends the run in good order: quit hooks, then the scene's teardown.</summary>
    public static void Stop()
    {
        foreach (var component in Scene.FindAll<Component>(includeInactive: true))
            component.RunQuitHook();
        Scene.Unload(_ => true);
        DataFolder.Close();
        Abandon();
    }

    /// <summary>Ends the run as a crash would: no hook runs.</summary>
    public static void Abandon()
    {
        if (SynchronizationContext.Current is MainThread)
            SynchronizationContext.SetSynchronizationContext(outerContext);
        DataFolder.Abandon();
        HostOrNull = null;
        PerRun.ResetAll();
    }
}
