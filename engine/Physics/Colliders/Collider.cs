using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>A shape that queries find, and that blocks what moves or, as a trigger, notices it. It follows its transform.</summary>
public abstract class Collider : Component
{
    Action<Collider>? entered;
    Bounds bounds;
    bool measured;

    /// <summary>
    /// Raised in a physics step, on both colliders, when a trigger begins to overlap a visitor, and again when either
    /// is switched back on. The argument is the other one.
    /// </summary>
    public event Action<Collider>? TriggerEntered
    {
        add
        {
            entered += value;
            NoteChange();
        }
        remove => entered -= value;
    }

    /// <summary>Raised when they move apart; not when one is switched off or destroyed.</summary>
    public event Action<Collider>? TriggerExited;

    /// <summary>A trigger blocks nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>As a trigger, the layers whose colliders it notices; the others pass through it unheard, and cost nothing.</summary>
    public LayerMask NoticedLayers
    {
        get;
        set => Change(ref field, value);
    } = LayerMask.All;

    /// <summary>The name of what it is made of, such as "Wood".</summary>
    public string Material { get; set; } = "";

    /// <summary>The rigid body that it is part of: the nearest on its object or above.</summary>
    public RigidBody? Body => GetInParents<RigidBody>();

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            EnsureMeasured();
            return bounds;
        }
    }

    internal ColliderIndex.Leaf? Leaf { get; set; }
    internal bool AwaitsIndexing { get; set; }
    internal bool AwaitsTriggerCheck { get; set; }
    internal List<Collider>? Contacts { get; set; }
    internal HashSet<Collider>? Ignored { get; set; }
    internal bool HasTriggerListeners => entered is not null || TriggerExited is not null;

    /// <summary>One convex volume that holds the whole collider, in world space.</summary>
    internal abstract Volume Hull { get; }

    /// <summary>The longest stretch of a cast for which it is worth collecting pieces at once.</summary>
    internal virtual float CastStride => float.PositiveInfinity;

    /// <summary>Appends the pieces that may lie in a region.</summary>
    internal abstract void CollectPieces(in Bounds region, List<Piece> pieces);

    /// <summary>How deep it reaches into a volume; 0 when they only touch or are apart.</summary>
    internal float DepthIn(in Volume volume)
    {
        using var _ = ListPool.Rent(out List<Piece> pieces);
        CollectPieces(volume.Bounds, pieces);
        var depth = 0f;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
            depth = MathF.Max(depth, Intersection.Depth(volume, piece.Volume));
        return depth;
    }

    internal void RaiseTriggerEvent(Collider other, bool hasEntered)
    {
        if ((hasEntered ? entered : TriggerExited) is { } listeners)
            Log.Guard(listeners, other);
    }

    protected override void OnEnabled()
    {
        Transform.Moved += NoteChange;
        NoteChange();
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= NoteChange;
        TriggerWatch.Forget(this);
        Announce();
    }

    internal void NoteLayerChange() => NoteChange();

    /// <summary>Works out the shape in world space, and returns its bounds.</summary>
    private protected abstract Bounds Measure();

    /// <summary>Only a running collider hears of moves, so any other is measured every time.</summary>
    private protected void EnsureMeasured()
    {
        if (measured && IsRunning)
            return;
        bounds = Measure();
        measured = true;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        NoteChange();
    }

    void NoteChange()
    {
        measured = false;
        if (IsRunning)
            Announce();
    }

    void Announce()
    {
        var world = PhysicsWorld.Current;
        if (!AwaitsIndexing)
            world.Index.NoteChange(this);
        if (!AwaitsTriggerCheck)
            world.Triggers.NoteChange(this);
        AwaitsIndexing = AwaitsTriggerCheck = true;
    }
}
