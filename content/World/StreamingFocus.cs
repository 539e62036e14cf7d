namespace CinderHalt.Content;

/// <summary>Stays with the camera, so that chunks are streamed around whatever is being shown.</summary>
sealed class StreamingFocus : Component
{
    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Position = camera.Transform.Position;
    }
}
