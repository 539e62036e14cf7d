using CinderHalt.Content;

namespace CinderHalt;

/// <summary>A player who is past the onboarding and the tutorial, and has otherwise neither done nor been given anything.</summary>
public static class Graduate
{
    /// <summary>Loads the game on saves that say so; a folder with an onboarding of its own is left as it is.</summary>
    public static void Load()
    {
        CinderHaltGame.LoadAssets();
        if (!TaskSave.HasOnboardingSaves())
            WriteSaves();
        CinderHaltGame.LoadScene();
    }

    static void WriteSaves()
    {
        TaskSave.Save(Assets.Get<OnboardingAsset>(OnboardingObjects.ScriptName).tasks.Count, 0, completed: true);
        OnboardingObjects.Tutorial().CompleteInstantly();
        foreach (var id in OnboardingObjects.PickUpIds)
            LayeredSaves.Set(id + InteractableObject.DestroyedKeySuffix, true);
    }
}
