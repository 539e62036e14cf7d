/// <summary>Keeps the sound source on its object silent while the game is muted.</summary>
public sealed class AmbientSound : ConnectableComponent
{
    protected override void Start()
    {
        var source = Require<SoundSource>();
        connections += ServiceLocator
            .Resolve<AudioService>()
            ?.IsMuted.SubscribeAndInvoke(muted => source.Muted = muted);
        source.Play();
    }
}
