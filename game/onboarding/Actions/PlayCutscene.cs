/// <summary>Plays the timeline on its component's object. Leaving the step does not stop it.</summary>
public sealed class PlayCutscene : ComponentIdActionsBase
{
    /// <summary>Whether it asks for the step's completion when the cutscene ends, rather than at once.</summary>
    public bool waitForEnd = true;

    public override void Enter(TaskRuntime ctx)
    {
        var director = ctx.ResolveTransform(componentId)?.Get<TimelinePlayer>();
        director?.Play();
        if (waitForEnd)
            director?.Stopped.Add(OnStopped);
        else
            ctx.RequestStepComplete();

        void OnStopped(TimelinePlayer stopped)
        {
            stopped.Stopped.Remove(OnStopped);
            ctx.RequestStepComplete();
        }
    }
}
