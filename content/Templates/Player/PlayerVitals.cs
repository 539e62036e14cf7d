namespace CinderHalt.Content;

/// <summary>The player's health, and what dying and reviving do to the character.</summary>
static class PlayerVitals
{
    public static void Fit(PlayerBody body, SceneObject character)
    {
        HumanRagdoll.AddTo(body.animatorComponent);
        var (health, scheduler) = (body.health = character.Add<Health>(), character.Require<AbilityScheduler>());
        character.Add<Ragdoll>();

        health.OnCharacterDeath.Wire(() =>
        {
            HumanRagdoll.Topple(body.animatorComponent, body.mover.GetVelocity());
            // An ability that stops switches gravity and collision back on, so it goes before the mover.
            scheduler.InterruptAbility();
            scheduler.Stop();
            body.IsAimState.value = false;
            body.mover.DeathEvent();
        });
        health.OnCharacterResurrection.Wire(() =>
        {
            scheduler.InterruptAbility();
            scheduler.Load();
            body.mover.Resurrection();
        });
    }
}
