namespace CinderHalt.Engine;

/// <summary>Shows a mesh whose vertices follow bones. The graphics card bends it.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const int MaxBones = 48;

    Matrix4x4[] pose = [];

    public Mesh? Mesh { get; set; }

    /// <summary>The bones that the mesh's skin names by index, at most <see cref="MaxBones"/>.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's, in the pose that was modelled.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>Follows the bones rather than the object, which a ragdoll leaves behind.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return Bounds.Empty;
            var joints = Bounds.Empty;
            foreach (var bone in Bones)
                joints = joints.Include(bone.Position);
            // Flesh, hats and muzzles reach beyond the joints.
            return joints.Expand(Mesh.Bounds.Size.Length() * Transform.Scale.Y / 5);
        }
    }

    /// <summary>Takes the bones, as they stand now, to be in the pose that the mesh was modelled in.</summary>
    public void Bind(Transform[] bones)
    {
        Bones = bones;
        BindPoses = Array.ConvertAll(
            bones,
            bone =>
                Matrix4x4.Invert(bone.WorldMatrix, out var toBone) ? Transform.WorldMatrix * toBone : Matrix4x4.Identity
        );
    }

    internal override void Submit(DrawList list)
    {
        if (Mesh is null)
            return;
        if (pose.Length != Bones.Length)
            pose = new Matrix4x4[Bones.Length];
        for (var i = 0; i < pose.Length; i++)
            pose[i] = BindPoses[i] * Bones[i].WorldMatrix;
        var bounds = Bounds;
        for (var i = 0; i < Materials.Count; i++)
            list.AddSkinned(list.LevelOfDetail(Mesh, bounds), Materials[i], pose, Tint, bounds);
    }

    protected override void Wake()
    {
        if (Bones.Length > MaxBones)
            throw new InvalidOperationException($"{this} has {Bones.Length} bones; {MaxBones} can be drawn");
    }
}
