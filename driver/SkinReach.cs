namespace CinderHalt;

/// <summary>
/// Whether every body's skin lies within the bounds that culling judges it by: a body that reaches beyond them could be
/// left undrawn behind a wall while a hand or a hat still shows past its edge.
/// </summary>
public static class SkinReach
{
    /// <summary>The bodies in the scene that have a skin and bones to move it.</summary>
    public static IEnumerable<SkinnedMeshRenderer> Bodies() =>
        Scene.FindAll<SkinnedMeshRenderer>().Where(body => body.Mesh is not null && body.Bones.Length > 0);

    /// <summary>How far beyond its bounds each body's skin reaches, as its bones stand now, where it does.</summary>
    public static IEnumerable<(string Body, float Metres)> Escapes()
    {
        foreach (var body in Bodies())
        {
            var mesh = body.Mesh!;
            var bounds = body.Bounds;
            var poses = new Matrix4x4[body.Bones.Length];
            for (var i = 0; i < poses.Length; i++)
                poses[i] = body.BindPoses[i] * body.Bones[i].WorldMatrix;
            var worst = 0f;
            for (var v = 0; v < mesh.Positions.Length; v++)
            {
                var skin = mesh.Skin[v];
                var place = Vector3.Lerp(
                    Vector3.Transform(mesh.Positions[v], poses[skin.First]),
                    Vector3.Transform(mesh.Positions[v], poses[skin.Second]),
                    skin.SecondWeight
                );
                worst = MathF.Max(worst, Vector3.Distance(place, bounds.ClosestPoint(place)));
            }
            if (worst > 1e-3f)
                yield return (body.Transform.SceneObject.Path, worst);
        }
    }
}
