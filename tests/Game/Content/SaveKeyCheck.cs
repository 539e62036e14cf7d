using System.Collections;
using System.Reflection;
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>
/// Save keys are ids and words joined without a separator, so two of them can meet by accident: the size of box "x_1"
/// lies under the key of box "x_11".
/// </summary>
public class SaveKeyCheck : ContentCheck
{
    /// <summary>Long enough for the last loot spawner to put its pick-ups down, and for a bench to be ready.</summary>
    const float SettlingSeconds = 2;

    readonly HashSet<string> keysInUse;

    // Many things bind their keys only once they are placed or opened, so all of that is brought about first.
    public SaveKeyCheck()
    {
        keysInUse = [.. LayeredSaves.GetAllKeys()];
        ReactiveSaves.OnDataUpdate(save => keysInUse.Add(save.key));
        // The map hands out one id in each frame.
        Game.Step(Scene.Find<MapView>()!.tileObjects.Count + 1);
        // Stacked in the air, and so held up there, or they would fall and take their keys with them.
        foreach (var (index, part) in Assets.All<Template<BuildingPart>>().Index())
            Game.StagePart(
                part.Prototype.Identifier,
                Valley.BuildingGround.At(0, 0) + Vector3.Up * (10 * index)
            ).TryGetPhysicsCondition?.m_IsSleeping = true;
        Game.Service<DropService>()
            .DropItem(Assets.All<InventoryItemConfig>()[0].ToModel(), Game.Position, isOutside: true);
        Game.Idle(SettlingSeconds);
        Scene.FindAll<BaseBoxView>(includeInactive: true).ForEach(box => box.InitInventory());
    }

    [Fact]
    public void NoTwoThingsAreSavedUnderOneKey()
    {
        var uses = SavedThings().ToList();

        Assert.Contains(keysInUse, key => key.EndsWith("_Fuel_0"));
        Report(keysInUse.Except(uses.Select(use => use.Key)).Select(key => $"This check finds no owner of \"{key}\""));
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

    /// <summary>Everything saved that the scene's components, the services and the shop's offers lead to.</summary>
    IEnumerable<(string Key, object Owner)> SavedThings()
    {
        List<object> owners =
        [
            .. Scene.FindAll<Component>(includeInactive: true),
            Game.Service<UserInventoryService>(),
            Game.Service<DropService>(),
            Game.Service<CraftingService>(),
            Game.Service<TaskService>(),
            Game.Service<DayNightService>(),
            Game.Service<AudioService>(),
            .. Game.Service<GameConfigs>().products,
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
            TrankModel firebox => [firebox.ProgressKey],
            TutorialRunner => [TutorialData.SaveKey],
            LocalProductData offer => [offer.SaveKey],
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
