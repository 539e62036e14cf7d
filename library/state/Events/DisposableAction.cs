/// <summary>Runs an action every time it is disposed.</summary>
public sealed class DisposableAction(Action? action) : IDisposable
{
    public void Dispose() => action?.Invoke();
}
