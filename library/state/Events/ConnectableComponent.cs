/// <summary>A component whose subscriptions end when it is destroyed.</summary>
public class ConnectableComponent : Component
{
    public Connections connections = new();

    protected override void OnDestroyed() => connections.DisconnectAll();
}
