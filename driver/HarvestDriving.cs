namespace CinderHalt;

/// <summary>Harvesting nodes, taking pick-ups and searching boxes.</summary>
public static class HarvestDriving
{
    /// <summary>From farther off than this, the player runs.</summary>
    const float StrollDistance = 8;

    /// <summary>No box is farther than this from the door of its house.</summary>
    const float LargestRoom = 12;

    extension(Driver driver)
    {
        /// <summary>The nearest such thing that is there to be used, however far away; throws when there is none.</summary>
        public T Nearest<T>(Func<T, bool>? match = null)
            where T : InteractableObject
        {
            var map = Scene.Find<MapView>()?.tileObjects;
            driver.WaitUntil(() => map is not [.., { id: "" }], 30, "the map to have its ids");
            return Scene
                    .FindAll<T>(includeInactive: true)
                    .Where(thing => thing.SceneObject.IsActive && thing.interactable && (match?.Invoke(thing) ?? true))
                    .MinBy(thing => driver.DistanceTo(thing.Transform.Position))
                ?? throw new InvalidOperationException($"There is no such {typeof(T).Name} left");
        }

        /// <summary>The nearest node that yields an item.</summary>
        public ResourceNode NodeOf(string itemId) =>
            driver.Nearest<ResourceNode>(node => node.ResourceItem?.Id == itemId);

        /// <summary>Goes to a node, swings once, and waits for the strike; throws when no swing begins.</summary>
        public Driver Strike(ResourceNode node)
        {
            var harvesting = driver.Player.harvesting;
            driver.RunUpTo(node).Approach(node).WaitUntil(() => harvesting.canHarvest).Press(Key.E, pause: 0);
            return harvesting.isStriking
                ? driver.WaitUntil(() => !harvesting.isStriking, 2, "the strike")
                : throw new InvalidOperationException($"{node} cannot be struck with {driver.Backpack.Contents}");
        }

        /// <summary>Strikes a node until it is gone, and waits for what it yields to arrive.</summary>
        public Driver Harvest(ResourceNode node)
        {
            while (node.SceneObject.IsActive)
                driver.Strike(node);
            return driver.Wait(FlyingItem.FlightSeconds + 0.1f);
        }

        /// <summary>
        /// Fills the backpack up to so many units of an item from the nearest pick-ups and, with the tool for them, nodes.
        /// </summary>
        public Driver Gather(string itemId, int total)
        {
            for (int held; (held = driver.Backpack.CountOf(itemId)) < total; )
            {
                var source = driver.Nearest<InteractableObject>(thing => driver.CanGet(itemId, thing));
                _ = source is ResourceNode node ? driver.Harvest(node) : driver.RunUpTo(source).Use(source);
                if (driver.Backpack.CountOf(itemId) == held)
                    throw new InvalidOperationException($"{source} added no {itemId} to {driver.Backpack.Contents}");
            }
            return driver;
        }

        /// <summary>Goes to a door, from within or without, and opens it unless it is open.</summary>
        public Driver OpenDoor(Door door)
        {
            if (door.IsOpen)
                return driver;
            var (within, without) = (
                door.Transform.PointToWorld(Vector3.Back * 1.5f),
                door.Transform.PointToWorld(Vector3.Forward)
            );
            return driver
                .WalkTo(driver.IsFewStepsFrom(within) ? within : without, hurry: true)
                .Use(door)
                .Wait(door.animationDuration);
        }

        /// <summary>Goes to a box, through the door of its house if it has one, and opens it.</summary>
        public BoxScreen OpenBox(BaseBoxView box)
        {
            var door = Scene
                .FindAll<Door>(includeInactive: true)
                .Where(door =>
                    door.Transform.PointToLocal(box.Transform.Position) is { Z: < 0 } way && way.Length() < LargestRoom
                )
                .MinBy(door => Vector3.Distance(door.Transform.Position, box.Transform.Position));
            var front = box.Transform.PointToWorld(Vector3.Forward * 1.1f);
            if (door is { IsLocked: false } && !driver.IsFewStepsFrom(front))
                driver.OpenDoor(door);
            driver.WalkTo(front, hurry: true).Use(box);
            return driver.Wait(0.3f).Window<BoxScreen>(seconds: box is AdLootBox ? 10 : 1);
        }

        /// <summary>Opens a box, takes all that fits, and closes it.</summary>
        public Driver Loot(BaseBoxView box)
        {
            driver.OpenBox(box);
            return driver.TakeAll();
        }

        Driver RunUpTo(SceneEntity thing) =>
            driver.DistanceTo(thing.SceneObject.Transform.Position) > StrollDistance
                ? driver.WalkTo(thing, within: StrollDistance / 2, hurry: true)
                : driver;

        bool IsFewStepsFrom(Vector3 point) =>
            driver.DistanceTo(point) < LargestRoom
            && Navigation.FindPath(driver.Position, point, []) == PathStatus.Complete;

        bool CanGet(string itemId, InteractableObject thing) =>
            thing switch
            {
                CollectableObject pickUp => pickUp.item.Id == itemId,
                ResourceNode node => node.ResourceItem?.Id == itemId
                    && driver.Service<UserInventoryService>().GetTool(node.RequiredTool) is not null,
                _ => false,
            };
    }
}
