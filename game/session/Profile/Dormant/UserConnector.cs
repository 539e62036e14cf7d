/// <summary>Something that subscribes to a profile.</summary>
public abstract class UserConnector
{
    public Connections connections = new();

    public abstract void ConnectToUser(User user);
}
