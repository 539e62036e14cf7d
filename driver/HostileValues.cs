/*
 * Makes one damaged value for a save key, starting from the type and the value that the key had.
 * For usually hands both to Of, which picks a maker by type: a draw from a table for numbers, Text
 * and Vector for those, and List for lists. List calls back into Slot, Task, Drop or Mark when it
 * needs a new element, and Slot in turn calls Item. Alongside the value comes a short description
 * of the damage, which nested makers mostly discard.
 */
using System.Reflection;

namespace CinderHalt;

/// <summary>
/// Values that the save store reads without complaint and that the game never writes: each is of a type that some key
/// holds, and is made from what that key held, so that it is hostile in one way and ordinary in every other.
/// </summary>
public sealed class HostileValues(Random random, IReadOnlyList<string> keys)
{
    /// <summary>Longer than any text or list that the game writes, and short enough to be read in a moment.</summary>
    const int LongLength = 20_000;

    /// <summary>
    /// The plain 0 and 7 are drawn as well. 1 &lt;&lt; 30 is 1,073,741,824, which fits an int
    /// although its double does not.
    /// </summary>
    static readonly int[] Integers = [-1, 0, int.MinValue, int.MaxValue, 2_000_000, 1 << 30, -100_000, 7];
    static readonly long[] Longs = [-1, 0, long.MinValue, long.MaxValue, 1L << 62, -(1L << 40)];
    /// <summary>
    /// In .NET, float.Epsilon is the smallest positive float, about 1.4E-45, and not a rounding
    /// tolerance.
    /// </summary>
    static readonly float[] Floats =
    [
        float.NaN,
        float.PositiveInfinity,
        float.NegativeInfinity,
        float.MaxValue,
        float.MinValue,
        -1,
        0,
        1e9f,
        -1e9f,
        float.Epsilon,
    ];

    /// <summary>
    /// The types that For may put in place of the right one. A type added here also needs a case in
    /// Of, and Blank must be able to make it.
    /// </summary>
    static readonly Type[] Storable =
    [
        typeof(int),
        typeof(long),
        typeof(float),
        typeof(bool),
        typeof(string),
        typeof(SerializableVector3),
        typeof(IReadOnlyList<string>),
        typeof(IReadOnlyList<InventorySlot>),
        typeof(IReadOnlyList<TaskInstance>),
        typeof(IReadOnlyList<DropItemData>),
    ];

    /// <summary>
    /// Found by its name as text, so the compiler does not notice a rename. The lookup would then
    /// give null, and the failure would come only when Item sets the property. The flags find it
    /// only while it is not public.
    /// </summary>
    static readonly PropertyInfo configName = typeof(InventoryItemModel).GetProperty(
        "configName",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    static readonly PropertyInfo modelId = typeof(BaseDataModel).GetProperty(nameof(BaseDataModel.Id))!;

    /// <summary>A hostile value for a key, and what makes it so.</summary>
    /// <param name="type">The type that the game writes under the key.</param>
    /// <param name="example">What the key held, or null.</param>
    public (object Value, Type Type, string What) For(Type type, object? example)
    {
        // Now and then a value of another type altogether.
        if (random.Next(8) == 0)
        {
            // No example is passed, since what the key held is of the wrong type for this; Of
            // starts from a blank value instead.
            var other = random.GetItems(Storable, 1)[0];
            return (Of(other, null, out var what), other, $"a {Name(other)} in place of a {Name(type)}: {what}");
        }
        var value = Of(type, example, out var how);
        return (value, type, how);
    }

    object Of(Type type, object? example, out string what)
    {
        // When there is an example, its runtime type picks the case and the type argument plays no
        // part. The argument counts only when the example is null.
        switch (example ?? Blank(type))
        {
            case int:
                return Pick(Integers, out what);
            case long:
                return Pick(Longs, out what);
            case float:
                return Pick(Floats, out what);
            // Neither bool is out of range, so the opposite of what was held is the change. A null
            // example starts as false and gives true.
            case bool flag:
                what = $"{!flag}";
                return !flag;
            case string:
                return Text(out what);
            case SerializableVector3:
                return Vector(out what);
            case IReadOnlyList<string> texts:
                return List(texts, () => Text(out _), out what);
            case IReadOnlyList<InventorySlot> slots:
                return List(slots, () => Slot(slots), out what);
            case IReadOnlyList<TaskInstance> tasks:
                return List(tasks, () => Task(tasks), out what);
            case IReadOnlyList<DropItemData> drops:
                return List(drops, () => Drop(drops), out what);
            case IReadOnlyList<MarkData> marks:
                return List(marks, Mark, out what);
            default:
                throw new NotSupportedException($"There is no hostile {Name(type)}");
        }
    }

    /// <summary>
    /// Strings and interfaces have no parameterless constructor to call, so they are listed by
    /// hand. The rest come out as their default, such as 0 for an int. A new list type without a
    /// line here would make Activator throw.
    /// </summary>
    static object Blank(Type type) =>
        type == typeof(string) ? ""
        : type == typeof(IReadOnlyList<string>) ? new List<string>()
        : type == typeof(IReadOnlyList<InventorySlot>) ? new List<InventorySlot>()
        : type == typeof(IReadOnlyList<TaskInstance>) ? new List<TaskInstance>()
        : type == typeof(IReadOnlyList<DropItemData>) ? new List<DropItemData>()
        : type == typeof(IReadOnlyList<MarkData>) ? new List<MarkData>()
        : Activator.CreateInstance(type)!;

    T Pick<T>(T[] values, out string what)
    {
        var value = values[random.Next(values.Length)];
        what = $"{value}";
        return value;
    }

    /// <summary>
    /// The description names the kind of text and not the text itself, which keeps 20,000
    /// characters out of a report.
    /// </summary>
    string Text(out string what)
    {
        (what, var text) = random.Next(6) switch
        {
            0 => ("an empty text", ""),
            1 => ("a very long text", new string('ж', LongLength)),
            2 => ("an unknown id", "NoSuchThing"),
            3 => ("control characters", "\0\n\u202e\t\""),
            4 => ("another key", keys.Count > 0 ? keys[random.Next(keys.Count)] : "u1"),
            _ => ("a path", "../../" + Path.GetRandomFileName()),
        };
        return text;
    }

    SerializableVector3 Vector(out string what)
    {
        // Y and Z stay 0 about half the time, so a result may read "(NaN, 0, 0) after NaN".
        var vector = new SerializableVector3
        {
            x = Pick(Floats, out var x),
            y = random.Next(2) == 0 ? 0 : Pick(Floats, out _),
            z = random.Next(2) == 0 ? 0 : Pick(Floats, out _),
        };
        what = $"({vector.x}, {vector.y}, {vector.z}) after {x}";
        return vector;
    }

    List<T?> List<T>(IReadOnlyList<T> example, Func<T> hostile, out string what)
        where T : class
    {
        // A new list, so the one passed in keeps its length and order; the elements themselves are
        // shared with it.
        List<T?> list = [.. example];
        switch (random.Next(6))
        {
            case 0:
                list.Insert(random.Next(list.Count + 1), null);
                what = "a null element";
                break;
            case 1:
                list.Clear();
                what = "no elements";
                break;
            case 2:
                // One element is chosen once and the same reference repeated, so a list of 3 ends
                // with 20,003 entries but few distinct objects.
                var element = list.Count > 0 && random.Next(2) == 0 ? list[random.Next(list.Count)] : hostile();
                list.AddRange(Enumerable.Repeat(element, LongLength));
                what = $"{LongLength} more elements";
                break;
            // An empty list has nothing to repeat, so the guard sends this draw to the default
            // case.
            case 3 when list.Count > 0:
                list.Add(list[random.Next(list.Count)]);
                what = "an element twice";
                break;
            default:
                // The index may equal the count, which means append: with 3 elements, 0 to 2
                // replace one and 3 adds a fourth.
                var index = random.Next(list.Count + 1);
                var made = hostile();
                if (index < list.Count)
                    list[index] = made;
                else
                    list.Add(made);
                what = $"a hostile element at {index}";
                break;
        }
        return list;
    }

    InventorySlot Slot(IReadOnlyList<InventorySlot> slots)
    {
        // The first filled slot lends its item as a pattern, so the new item can have a config
        // that was already held.
        var like = slots.FirstOrDefault(slot => slot.Item is not null);
        var slot = new InventorySlot
        {
            Item = random.Next(4) == 0 ? null : Item(like?.Item),
            slotPosition = random.Next(2) == 0 ? random.Next(slots.Count + 1) : Pick(Integers, out _),
            slotLocked = random.Next(4) == 0,
            slotType = (SlotType)(random.Next(3) == 0 ? Pick(Integers, out _) : random.Next(5)),
        };
        return slot;
    }

    InventoryItemModel Item(InventoryItemModel? like)
    {
        // The configs are drawn from only when there is no pattern item with a config, and then
        // there must be at least one.
        var configs = Assets.All<InventoryItemConfig>().ToList();
        var item = new InventoryItemModel(like?.Config ?? configs[random.Next(configs.Count)], 1);
        switch (random.Next(5))
        {
            case 0:
                // The name is changed after construction, because the constructor needs a real
                // config.
                configName.SetValue(item, Text(out _));
                break;
            case 1:
                item.Count.value = Pick(Integers, out _);
                break;
            case 2:
                item.Health.value = Pick(Integers, out _);
                break;
            case 3:
                // Reusing the pattern's id can leave two items in the list with the same id.
                modelId.SetValue(item, like?.Id ?? Text(out _));
                break;
            default:
                item.Count.value = Pick(Integers, out _);
                item.Health.value = Pick(Integers, out _);
                break;
        }
        return item;
    }

    TaskInstance Task(IReadOnlyList<TaskInstance> tasks)
    {
        // About half the time a held task's id is reused, which pairs a known task with odd
        // progress; an empty list always gives a made-up id.
        var task = new TaskInstance
        {
            configId = random.Next(2) == 0 && tasks.Count > 0 ? tasks[random.Next(tasks.Count)].configId : Text(out _),
        };
        task.progress.value = Pick(Integers, out _);
        return task;
    }

    /// <summary>
    /// A key taken from a held drop, about one time in three, can make two drops share it.
    /// </summary>
    DropItemData Drop(IReadOnlyList<DropItemData> drops) =>
        new()
        {
            localPosition = random.Next(2) == 0 ? Vector(out _) : new(),
            isOutside = random.Next(2) == 0,
            key = random.Next(3) == 0 && drops.Count > 0 ? drops[random.Next(drops.Count)].key : Text(out _),
        };

    /// <summary>
    /// Needs no example list, as its fields are drawn afresh.
    /// </summary>
    MarkData Mark() =>
        new()
        {
            id = Text(out _),
            startTileIdx = Pick(Integers, out _),
            endDistance = Pick(Integers, out _),
            tileId = Text(out _),
        };

    /// <summary>
    /// Treats a generic type as a list and names its first argument, so IReadOnlyList&lt;string&gt;
    /// reads "list of String".
    /// </summary>
    static string Name(Type type) => type.IsGenericType ? $"list of {type.GetGenericArguments()[0].Name}" : type.Name;
}
