/*
 * Casts and overlaps both start from a coarse search of the collider index by bounds, drop what
 * the layer and trigger filter refuses, and only then measure shapes exactly. For a cast,
 * FindCrossings lists the colliders on the way, StartsInside sorts out those already overlapped,
 * and Cast walks through the rest, with KeepNearer choosing among their pieces. The working lists
 * are rented and go back when the method returns.
 */
using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>Runs casts and overlaps against the colliders that pass a filter.</summary>
readonly struct Query(LayerMask? layers, Triggers triggers)
{
    /// <summary>A cast that descends more steeply than this is looking for something to stand on.</summary>
    const float Dropping = -0.7f;

    static ColliderIndex Index => PhysicsWorld.Current.Index;

    public bool Nearest(Sweep sweep, out Hit nearest)
    {
        nearest = default;
        using var _ = ListPool.Rent(out List<ColliderIndex.Crossing> crossings);
        FindCrossings(sweep, crossings);
        foreach (var crossing in crossings)
        {
            // Relies on crossings coming in order of entry. As each hit shortens the sweep, a hit
            // at 12 ends the search at a collider entered at 15.
            if (crossing.Entry > sweep.Length)
                break;
            if (!Accepts(crossing.Collider) || StartsInside(sweep, crossing) || !Cast(sweep, crossing, out var hit))
                continue;
            if (nearest.Collider is null || hit.Distance < nearest.Distance)
                (nearest, sweep) = (hit, sweep with { Length = hit.Distance });
        }
        return nearest.Collider is not null;
    }

    public List<Hit> All(in Sweep sweep, List<Hit> hits)
    {
        hits.Clear();
        using var _ = ListPool.Rent(out List<ColliderIndex.Crossing> crossings);
        FindCrossings(sweep, crossings);
        foreach (var crossing in crossings)
        {
            if (!Accepts(crossing.Collider))
                continue;
            // A sweep that starts inside has no first contact to compute, so its hit takes the
            // shape's centre and the reversed direction instead. A ray that starts inside adds
            // nothing.
            if (!StartsInside(sweep, crossing))
            {
                if (Cast(sweep, crossing, out var hit))
                    hits.Add(hit);
            }
            else if (!sweep.IsRay)
                hits.Add(new(crossing.Collider, sweep.Shape.Center, -sweep.Direction, 0));
        }
        // List.Sort is not stable, so wake order settles equal distances, such as several hits at
        // 0.
        hits.Sort(static (a, b) => (a.Distance, a.Collider.WakeOrder).CompareTo((b.Distance, b.Collider.WakeOrder)));
        return hits;
    }

    public List<Collider> Overlapping(in Volume volume, List<Collider> found)
    {
        found.Clear();
        using var _ = ListPool.Rent(out List<Collider> near);
        Index.Within(volume.Bounds, near, layers);
        foreach (var collider in near)
            if (Accepts(collider) && collider.DepthIn(volume) > 0)
                found.Add(collider);
        return found;
    }

    /// <summary>Asks the cheap question of each collider that may overlap before the dear one, and stops at the first.</summary>
    public bool Any<TState>(in Volume volume, TState state, Func<TState, Collider, bool> passes)
    {
        using var _ = ListPool.Rent(out List<Collider> near);
        // The answer is yes or no, so the order of the candidates does not matter here.
        Index.Overlapping(volume.Bounds, near, layers);
        foreach (var collider in near)
            if (Accepts(collider) && passes(state, collider) && collider.DepthIn(volume) > 0)
                return true;
        return false;
    }

    /// <summary>
    /// The best depth starts at 0, so mere touching yields null; of equal depths the first found
    /// stays.
    /// </summary>
    public Collider? Deepest(in Volume volume)
    {
        (Collider? Collider, float Depth) best = default;
        using var _ = ListPool.Rent(out List<Collider> near);
        Index.Within(volume.Bounds, near, layers);
        foreach (var collider in near)
            if (Accepts(collider) && collider.DepthIn(volume) is var depth && depth > best.Depth)
                best = (collider, depth);
        return best.Collider;
    }

    bool Accepts(Collider collider) =>
        (layers ?? LayerMask.All).Contains(collider.SceneObject.Layer)
        && (triggers == Triggers.Include || !collider.IsTrigger);

    void FindCrossings(in Sweep sweep, List<ColliderIndex.Crossing> crossings)
    {
        // Comparisons with NaN are false, so such input leaves the list empty and the cast finds
        // nothing.
        if (sweep.Length > 0 && sweep.Direction.LengthSquared() > 0 && sweep.Shape.IsFinite)
            Index.Along(sweep, crossings, layers);
    }

    /// <summary>A ray only ever meets front faces, so it need not ask a collider that has nothing else.</summary>
    static bool StartsInside(in Sweep sweep, in ColliderIndex.Crossing crossing) =>
        crossing.Entry <= 0
        && (!sweep.IsRay || crossing.Collider is ConvexCollider)
        && crossing.Collider.DepthIn(sweep.Shape) > 0;

    /// <summary>Goes stretch by stretch, so that a long cast over terrain looks only at the cells that it passes.</summary>
    static bool Cast(in Sweep sweep, in ColliderIndex.Crossing crossing, out Hit hit)
    {
        hit = default;
        var (collider, end) = (crossing.Collider, MathF.Min(crossing.Exit, sweep.Length));
        using var _ = ListPool.Rent(out List<Piece> pieces);
        for (var from = MathF.Max(0, crossing.Entry); ; )
        {
            // With a stride of 8, a crossing from 3 to 20 is searched as 3 to 11, 11 to 19 and 19
            // to 20.
            var to = MathF.Min(end, from + collider.CastStride);
            pieces.Clear();
            collider.CollectPieces(sweep.Covering(from, to), pieces);
            foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
                KeepNearer(sweep, piece, ref hit);
            // A piece gathered for this stretch may be met beyond its end, where one from the next
            // stretch could still be nearer, so only a hit up to this point is final. The middle
            // test ends the loop when the stride is too small to advance.
            if (to >= end || to <= from || hit.Collider is not null && hit.Distance <= to)
                return hit.Collider is not null;
            from = to;
        }
    }

    static void KeepNearer(in Sweep sweep, in Piece piece, ref Hit best)
    {
        if (!sweep.Meets(piece.Volume, out var distance, out var contact))
            return;
        // On a steep descent the rim of a step gives a slanted normal; the upper face replaces it
        // only if it points further up. Point and distance stay as they were.
        var normal = contact.Normal;
        if (
            !sweep.IsRay
            && sweep.Direction.Y < Dropping
            && contact.UpperFace(piece.Volume) is var face
            && face.Y > normal.Y
        )
            normal = face;

        // Triangles that share an edge are met together; the upper one speaks for it.
        var lead = best.Distance - distance;
        // A positive lead means the new piece is nearer. Within Touch, 0.0002, the more upward
        // normal wins even from slightly further: 5.0001 replaces 5.0000.
        if (best.Collider is null || lead > Gap.Touch || lead > -Gap.Touch && normal.Y > best.Normal.Y)
            best = new(piece.Collider, contact.Point, normal, distance);
    }
}
