namespace CinderHalt.Engine;

/// <summary>One shot of a cutscene: the camera glides between two points while its gaze moves between two others.</summary>
public sealed record CameraMove(float Seconds, Vector3 From, Vector3 To, Vector3 LookAt, Vector3? EndLookAt = null)
{
    internal void Apply(Transform camera, float elapsed)
    {
        var t = Maths.SmoothStep(0, Seconds, elapsed);
        camera.Position = From.LerpTo(To, t);
        camera.LookAt(LookAt.LerpTo(EndLookAt ?? LookAt, t));
    }
}
