namespace CinderHalt.Content;

/// <summary>
/// Keeps a flat sign that lies on the ground pointing the way its parent faces, with its face turned part of the way to
/// the camera: seen across, it stands like a signboard; seen from its tip or its tail, it tips towards the eye.
/// </summary>
sealed class FacingTheEye : Component
{
    /// <summary>From 0, lying flat, to 1, full face to the camera.</summary>
    public float share = 0.6f;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera || Transform.Parent is not { } pivot)
            return;
        var toEye = (camera.Transform.Position - Transform.Position).Normalized;
        var face = Vector3.Lerp(Vector3.Up, toEye, share).Normalized;
        // Along the face, in the plane of the way and the line of sight, so that on the screen it points just as the way does.
        var way = Vector3.Cross(Vector3.Cross(pivot.Forward, toEye), face);
        if (Vector3.Dot(way, pivot.Forward) < 0)
            way = -way;
        if (face != Vector3.Zero && way.Normalized != Vector3.Zero)
            Transform.Rotation = Rotation.Look(way, face);
    }
}
