/// <summary>The onboarding's progress, in the plain preferences.</summary>
public static class TaskSave
{
    const string TaskKey = "OnboardingTask";
    const string StepKey = "OnboardingStep";
    const string CompletedKey = "OnboardingCompleted";

    public static bool HasOnboardingSaves() => Preferences.Has(TaskKey);

    public static void Save(int task, int step, bool completed) =>
        Preferences.Set((TaskKey, task), (StepKey, step), (CompletedKey, completed ? 1 : 0));

    /// <summary>
    /// Notes that a newcomer's onboarding has begun, unless something is noted already. It must be written before the
    /// first session is counted: one who has sessions and no onboarding is taken for a player of old.
    /// </summary>
    public static void MarkNewcomer()
    {
        if (!HasOnboardingSaves())
            Save(0, 0, completed: false);
    }

    public static bool TryLoad(out int task, out int step, out bool completed)
    {
        var isSaved = HasOnboardingSaves();
        (task, step, completed) = isSaved
            ? (Preferences.GetInt(TaskKey), Preferences.GetInt(StepKey), Preferences.GetInt(CompletedKey) == 1)
            : default;
        return isSaved;
    }

    public static void Delete()
    {
        Preferences.Delete(TaskKey);
        Preferences.Delete(StepKey);
        Preferences.Delete(CompletedKey);
    }
}
