namespace CinderHalt.Engine;

/// <summary>
/// A tree of bones, shared by every character of a kind. At rest no bone is turned, so each has the model's own axes.
/// The first bone is the root and the only one that clips move; bones named "Left..." and "Right..." mirror each other.
/// </summary>
public sealed class Skeleton
{
    readonly string[] names;
    readonly int[] parents;
    readonly Vector3[] restPositions;
    readonly int[] mirrors;

    /// <param name="bones">Parents before their children, each with its joint's place in the model.</param>
    public Skeleton(params (string Name, string? Parent, Vector3 Position)[] bones)
    {
        names = [.. bones.Select(bone => bone.Name)];
        parents = [.. bones.Select(bone => bone.Parent is null ? -1 : IndexOf(bone.Parent))];
        restPositions = [.. bones.Select(bone => bone.Position)];
        mirrors = [.. names.Select(name => IndexOf(OtherSide(name)))];
        IsHumanoid = names.AsSpan().StartsWith(Enum.GetNames<HumanBone>());
    }

    public int Count => names.Length;

    /// <summary>Whether the bones begin with those of <see cref="HumanBone"/>.</summary>
    public bool IsHumanoid { get; }

    /// <summary>The name of a bone's or a curve's twin on the other side, or its own when it has none.</summary>
    public static string OtherSide(string name) =>
        name.StartsWith("Left") ? "Right" + name["Left".Length..]
        : name.StartsWith("Right") ? "Left" + name["Right".Length..]
        : name;

    public int IndexOf(string name) =>
        Array.IndexOf(names, name) is >= 0 and var index ? index : throw new ArgumentException($"No bone \"{name}\"");

    public string NameOf(int bone) => names[bone];

    /// <summary>-1 for the root.</summary>
    public int ParentOf(int bone) => parents[bone];

    public int MirrorOf(int bone) => mirrors[bone];

    /// <summary>Where the bone's joint is in the model at rest.</summary>
    public Vector3 RestPosition(int bone) => restPositions[bone];

    /// <summary>Where the bone's joint is from its parent's.</summary>
    public Vector3 Offset(int bone) => restPositions[bone] - (bone == 0 ? Vector3.Zero : restPositions[parents[bone]]);

    /// <summary>Whether a bone is another or hangs anywhere below it.</summary>
    public bool IsWithin(int bone, int ancestor) => bone == ancestor || bone > 0 && IsWithin(parents[bone], ancestor);

    /// <summary>What takes a vertex of the resting model into each bone's frame.</summary>
    public Matrix4x4[] BindPoses() => [.. restPositions.Select(position => Matrix4x4.CreateTranslation(-position))];

    /// <summary>Makes an object for every bone below a character, at rest.</summary>
    public Transform[] BuildBones(SceneObject character)
    {
        var bones = new Transform[Count];
        for (var i = 0; i < Count; i++)
        {
            var parent = i == 0 ? character.Transform : bones[parents[i]];
            bones[i] = new SceneObject(names[i]).At(Offset(i)).Under(parent).Transform;
        }
        return bones;
    }
}
