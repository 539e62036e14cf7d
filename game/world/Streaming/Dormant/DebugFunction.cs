/// <summary>Quits the game on the Escape key.</summary>
public sealed class DebugFunction : Component
{
    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape))
            Runtime.RequestQuit();
    }
}
