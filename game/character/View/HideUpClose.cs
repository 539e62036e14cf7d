/// <summary>Hides a figure while a wall presses the camera against its head, where it would fill the view or be cut open.</summary>
public sealed class HideUpClose : Component
{
    /// <summary>What is hidden.</summary>
    public required Renderer figure;

    /// <summary>The camera's distance is measured from here.</summary>
    public required Transform head;

    /// <summary>The figure is hidden when the camera is nearer than this, in metres.</summary>
    public float distance = 0.8f;

    protected override void LateUpdate() =>
        figure.Enabled = Vector3.Distance(Transform.Position, head.Position) > distance;
}
