using Jitter2.Collision;
using Jitter2.LinearMath;

namespace CinderHalt.Engine;

/// <summary>
/// Finds colliders by place, with a tree for each layer, so that a search for some layers pays nothing for the others.
/// Changes are noted as they happen and worked in at the next search.
/// </summary>
sealed class ColliderIndex
{
    const int LayerCount = 32;

    /// <summary>Room given to a collider that has moved, so that most of its moves leave the tree alone.</summary>
    const float MovingRoom = 0.5f;

    /// <summary>Metres; a hundred times the valley, and far within what the tree can order.</summary>
    const float LargestSize = 1e6f;

    const float FarthestCentre = 1e7f;

    readonly DynamicTree?[] trees = new DynamicTree?[LayerCount];
    readonly long[] changes = new long[LayerCount];
    readonly List<Collider> changed = [];

    /// <summary>Raised as changes are worked in, for the room that a collider had and for the room that it has now.</summary>
    public event Action<Collider, Bounds>? RegionChanged;

    public void NoteChange(Collider collider) => changed.Add(collider);

    public List<Collider> All()
    {
        List<Collider> all = [];
        Within(new(new(float.MinValue), new(float.MaxValue)), all);
        return all;
    }

    /// <summary>Lists the colliders of some layers whose bounds meet a region, in wake order.</summary>
    public void Within(Bounds region, List<Collider> found, LayerMask? layers = null)
    {
        Overlapping(region, found, layers);
        InWakeOrder(found);
    }

    /// <summary>Like <see cref="Within"/>, in no particular order, for a caller who will sort only what it keeps.</summary>
    public void Overlapping(Bounds region, List<Collider> found, LayerMask? layers = null)
    {
        CatchUp();
        for (var layer = 0; layer < LayerCount; layer++)
            if (Searched(layer, layers) is { } tree)
                Search(tree.Nodes, tree.Root, region, found);
    }

    /// <summary>The one order in which queries list colliders, as no two woke at once.</summary>
    public static void InWakeOrder(List<Collider> colliders) =>
        colliders.Sort(static (a, b) => a.WakeOrder.CompareTo(b.WakeOrder));

    /// <summary>Lists the colliders of some layers whose bounds a sweep passes through, in the order in which it gets to them.</summary>
    public void Along(in Sweep sweep, List<Crossing> found, LayerMask? layers = null)
    {
        CatchUp();
        var start = sweep.Covering(0, 0);
        var passage = new Passage(start.Center, sweep.Direction, start.Extents);
        for (var layer = 0; layer < LayerCount; layer++)
            if (Searched(layer, layers) is { } tree)
                Search(tree.Nodes, tree.Root, passage, sweep.Length, found);
        found.Sort(static (a, b) => (a.Entry, a.Collider.WakeOrder).CompareTo((b.Entry, b.Collider.WakeOrder)));
    }

    /// <summary>
    /// A count that grows whenever a collider of these layers comes, goes, moves, changes its shape or leaves for
    /// another layer: while it stands still, every question asked of these layers has the same answer.
    /// </summary>
    public long ChangesIn(LayerMask layers)
    {
        CatchUp();
        var sum = 0L;
        for (var layer = 0; layer < LayerCount; layer++)
            if (layers.Contains(layer))
                sum += changes[layer];
        return sum;
    }

    public void CatchUp()
    {
        foreach (var collider in changed)
        {
            collider.AwaitsIndexing = false;
            changes[collider.SceneObject.Layer]++;
            if (collider.Leaf is { } leaf)
                changes[leaf.Layer]++;
            ReportRoom(collider);
            Place(collider);
            ReportRoom(collider);
        }
        changed.Clear();
    }

    /// <summary>The tree of a layer, if the search asks for that layer and the tree holds anything.</summary>
    DynamicTree? Searched(int layer, LayerMask? layers) =>
        trees[layer] is { } tree && tree.Root != DynamicTree.NullNode && (layers?.Contains(layer) ?? true)
            ? tree
            : null;

    static Bounds BoundsOf(in DynamicTree.Node node) => new(node.ExpandedBox.Min, node.ExpandedBox.Max);

    static void Search(ReadOnlySpan<DynamicTree.Node> nodes, int index, in Bounds region, List<Collider> found)
    {
        ref readonly var node = ref nodes[index];
        if (!BoundsOf(node).Intersects(region))
            return;
        if (node.Proxy is not Leaf leaf)
        {
            Search(nodes, node.Left, region, found);
            Search(nodes, node.Right, region, found);
        }
        else if (leaf.Collider.Bounds.Intersects(region))
            found.Add(leaf.Collider);
    }

    static void Search(
        ReadOnlySpan<DynamicTree.Node> nodes,
        int index,
        in Passage passage,
        float length,
        List<Crossing> found
    )
    {
        ref readonly var node = ref nodes[index];
        if (!passage.Crosses(BoundsOf(node), out var entry, out _) || entry > length)
            return;
        if (node.Proxy is not Leaf leaf)
        {
            Search(nodes, node.Left, passage, length, found);
            Search(nodes, node.Right, passage, length, found);
        }
        else if (passage.Crosses(leaf.Collider.Bounds, out entry, out var exit) && entry <= length)
            found.Add(new(leaf.Collider, entry, exit));
    }

    void ReportRoom(Collider collider)
    {
        if (collider.Leaf is { } leaf)
            RegionChanged?.Invoke(collider, leaf.Room);
    }

    void Place(Collider collider)
    {
        var bounds = collider.IsRunning ? collider.Bounds : Bounds.Empty;
        var layer = collider.SceneObject.Layer;
        var isIndexable = !bounds.IsEmpty && IsIndexable(bounds);
        if (collider.Leaf is { } moved && (moved.Layer != layer || !isIndexable))
        {
            trees[moved.Layer]!.RemoveProxy(moved);
            collider.Leaf = null;
        }
        if (!isIndexable)
            return;
        if (collider.Leaf is not { } leaf)
        {
            collider.Leaf = new Leaf(collider, layer) { Room = bounds };
            (trees[layer] ??= new(static (_, _) => false)).AddProxy(collider.Leaf, active: false);
        }
        else if (leaf.Room.Include(bounds) != leaf.Room)
        {
            leaf.Room = bounds.Expand(MovingRoom);
            trees[layer]!.Update(leaf);
        }
    }

    /// <summary>
    /// Whether the tree can take the bounds. One that cannot, such as a part scaled out of all reason, is left out, so
    /// that nothing finds it rather than that nothing can be found.
    /// </summary>
    static bool IsIndexable(in Bounds bounds) =>
        bounds.Size is { X: <= LargestSize, Y: <= LargestSize, Z: <= LargestSize }
        && bounds.Center.Length() <= FarthestCentre;

    /// <summary>The stretch of a sweep that lies within a collider's bounds.</summary>
    public readonly record struct Crossing(Collider Collider, float Entry, float Exit);

    /// <summary>A collider's place in the tree.</summary>
    public sealed class Leaf(Collider collider, int layer) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        /// <summary>Whose tree it is in.</summary>
        public int Layer => layer;

        public Bounds Room { get; set; }
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => default;
        public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
    }
}
