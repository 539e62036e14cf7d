namespace CinderHalt.Content;

/// <summary>Keeps a light on for as long as a burst of particles lasts, so that a shot lights up the night.</summary>
sealed class MuzzleGlow(ParticleEmitter flash, PointLight light) : Component
{
    protected override void LateUpdate() => light.Enabled = flash.IsPlaying;
}
