using Jitter2.Collision;
using Jitter2.LinearMath;

namespace CinderHalt.Engine;

/// <summary>Tests two volumes for overlap. Touching is not overlapping.</summary>
static class Intersection
{
    /// <summary>How far two flat-sided shapes may reach into each other and still only touch.</summary>
    const float FlatTolerance = 2e-3f;

    /// <summary>How deep they overlap, or 0. Between flat-sided shapes any overlap counts as the least.</summary>
    public static float Depth(in Volume a, in Volume b)
    {
        if (a.Form != Volume.Forms.Capsule && b.Form != Volume.Forms.Capsule)
            return (a.Form == Volume.Forms.Box ? BoxOverlaps(a, b) : BoxOverlaps(b, a)) ? FlatTolerance : 0;
        var depth = -(a.Form == Volume.Forms.Capsule ? Gap.Between(a, b) : Gap.Between(b, a)).Width;
        return depth > Gap.Touch ? depth : 0;
    }

    static bool BoxOverlaps(in Volume box, in Volume other)
    {
        var inner = Volume.Box(default, Vector3.Max(box.B - new Vector3(FlatTolerance), new(1e-5f)));
        var seen = other.RelativeTo(box.A, box.Orientation);
        return NarrowPhase.Overlap(new Hull(inner), new Hull(seen), JQuaternion.Identity, JVector.Zero);
    }

    readonly struct Hull(Volume volume) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = volume.Furthest(direction);

        public void GetCenter(out JVector point) => point = volume.Center;
    }
}
