using System.Collections;
using System.Reflection;

namespace CinderHalt.Tests;

/// <summary>
/// Save keys are ids and words joined without a separator, so two of them can meet by accident: the size of box "x_1"
/// lies under the key of box "x_11".
/// </summary>
public class SaveKeyCheck : ContentCheck
{
    // The map hands out one id in each frame.
    public SaveKeyCheck() => Game.Step(Scene.Find<MapView>()!.tileObjects.Count + 1);

    [Fact]
    public void NoTwoThingsAreSavedUnderOneKey()
    {
        var uses = SavedThings().ToList();

        Assert.Contains(uses, use => use.Key == Game.Data.health.key);
        Assert.Contains(uses, use => use.Key == Game.Backpack.SaveKey);
        Report(
            from use in uses
            group use.Owner by use.Key into owners
            where owners.Count() > 1
            select $"\"{owners.Key}\" is the key of {string.Join(" and of ", owners)}"
        );
    }

    [Fact]
    public void NoTwoWorldObjectsShareAnId()
    {
        Report(
            from thing in Scene.FindAll<WorldObject>(includeInactive: true)
            where thing.id != ""
            group thing by thing.id into namesakes
            where namesakes.Count() > 1
            select $"\"{namesakes.Key}\" is the id of {string.Join(" and of ", namesakes)}"
        );
    }

    /// <summary>Everything saved that the scene's components and the player's inventory lead to.</summary>
    IEnumerable<(string Key, object Owner)> SavedThings()
    {
        List<object> owners =
        [
            .. Scene.FindAll<Component>(includeInactive: true),
            Game.Service<UserInventoryService>(),
        ];
        HashSet<object> seen = new(owners, ReferenceEqualityComparer.Instance);
        foreach (var owner in owners)
        {
            for (Stack<object> open = new([owner]); open.TryPop(out var next); )
            {
                foreach (var key in KeysOf(next))
                    yield return (key, owner);
                foreach (var held in HeldBy(next).Where(seen.Add))
                    open.Push(held);
            }
        }
    }

    static string[] KeysOf(object thing) =>
        thing switch
        {
            IAutoSaver saver => [saver.key],
            InventoryInstance { SaveKey: not "" and var key } => [key, key + InventoryInstance.SizeKeySuffix],
            // A box makes its inventory only when it is opened.
            BaseBoxView { id: not "" and var key, inventory: null } => [key, key + InventoryInstance.SizeKeySuffix],
            _ => [],
        };

    static IEnumerable<object> HeldBy(object holder) =>
        (
            holder is IEnumerable items
                ? items.Cast<object?>()
                : GameFieldsOf(holder.GetType()).Select(f => f.GetValue(holder))
        )
            .OfType<object>()
            .Where(held => held is not (string or ValueType or Asset));

    static IEnumerable<FieldInfo> GameFieldsOf(Type type) =>
        type.Assembly == typeof(GameData).Assembly
            ? type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
                .Concat(GameFieldsOf(type.BaseType!))
            : [];
}
