/// <summary>Announces a place when the player walks into the trigger volume on its object.</summary>
public sealed class LocationTrigger : Component
{
    public const string PlayerTag = "PlayerTrigger";

    /// <summary>The text key of the place's name.</summary>
    public required string locationNameKey;

    protected override void Wake() => Require<Collider>().TriggerEntered += Announce;

    void Announce(Collider visitor)
    {
        if (visitor.SceneObject.Tag == PlayerTag)
            MessageScreen.Toast(LocalizationManager.Translate(locationNameKey));
    }
}
