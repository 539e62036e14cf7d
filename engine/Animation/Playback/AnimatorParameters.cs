namespace CinderHalt.Engine;

/// <summary>One animator's floats, bools and triggers, all kept as numbers by id, and what its clips' curves add to them.</summary>
sealed class AnimatorParameters
{
    // Ids mean the same in every run, because cached clips and graphs hold them.
    static readonly Dictionary<string, int> ids = [];

    Slot[] slots = [];

    public float this[int id]
    {
        get => id < slots.Length ? slots[id].Value + slots[id].FromCurves : 0;
        set => SlotOf(id) = SlotOf(id) with { Value = value, Velocity = 0 };
    }

    public static int IdOf(string name) => ids.TryGetValue(name, out var id) ? id : ids[name] = ids.Count;

    public void Damp(int id, float target, float dampTime, float deltaTime)
    {
        ref var slot = ref SlotOf(id);
        slot.Value = Maths.Spring(slot.Value, target, ref slot.Velocity, dampTime, deltaTime);
    }

    public void ClearCurves()
    {
        foreach (ref var slot in slots.AsSpan())
            slot.FromCurves = 0;
    }

    public void AddCurve(int id, float value) => SlotOf(id).FromCurves += value;

    ref Slot SlotOf(int id)
    {
        if (id >= slots.Length)
            Array.Resize(ref slots, ids.Count);
        return ref slots[id];
    }

    struct Slot
    {
        public float Value;
        public float Velocity;
        public float FromCurves;
    }
}
