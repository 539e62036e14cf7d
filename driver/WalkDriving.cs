namespace CinderHalt;

/// <summary>Gets the player about as a player would: the mouse turns the view, and W walks where it looks.</summary>
public static class WalkDriving
{
    const float ReachOfPoints = 0.4f;
    const float ReachOfThings = 1.2f;

    /// <summary>Nearer than this to a thing's side, the player is at it, however far off its middle is.</summary>
    const float ArmsLength = 0.3f;

    const float Sky = 500;

    extension(Driver driver)
    {
        /// <summary>Turns the view until it has the point straight ahead of the player.</summary>
        public Driver Face(Vector3 point)
        {
            new Helm(driver).Face(point);
            return driver.Step();
        }

        public Driver Face(SceneEntity target) => driver.Face(target.SceneObject.Transform.Position);

        /// <summary>Turns and tilts the view until the point is in the middle of the screen.</summary>
        public Driver LookAt(Vector3 point)
        {
            new Helm(driver).LookAt(point);
            return driver.Step();
        }

        /// <summary>Looks at the middle of a thing's collider, or at its origin when it has none.</summary>
        public Driver LookAt(SceneEntity target) =>
            driver.LookAt(target.GetInChildren<Collider>()?.Bounds.Center ?? target.SceneObject.Transform.Position);

        /// <summary>Walks up to a thing, or as far as its side if it is a big one, and ends facing it.</summary>
        public Driver WalkTo(SceneEntity target, float within = ReachOfThings, bool hurry = false)
        {
            var place = target.SceneObject.Transform;
            new Journey(driver, hurry, () => driver.DistanceTo(place.Position) <= within || driver.IsBeside(place)).To(
                () =>
                    place.Position
            );
            return driver.Face(target);
        }

        /// <summary>Walks to a point, round obstacles where the scene can be navigated; throws when it gets stuck.</summary>
        public Driver WalkTo(Vector3 point, float within = ReachOfPoints, bool hurry = false)
        {
            new Journey(driver, hurry, () => driver.DistanceTo(point) <= within).To(() => point);
            return driver;
        }

        /// <summary>Stages the player at a point, at rest and unhurt, where getting there is not the story.</summary>
        public Driver Teleport(Vector3 point)
        {
            var mover = driver.Player.mover;
            mover.Require<AbilityScheduler>().InterruptAbility();
            mover.StopMovement();
            mover.SetPosition(point);
            return driver.Step(2);
        }

        /// <summary>Stages the player on whatever is uppermost at a place on the map.</summary>
        public Driver Teleport(float x, float z) =>
            Physics.CastRay(new(x, Sky, z), Vector3.Down, 2 * Sky, out var ground, Layers.Solid, Triggers.Ignore)
                ? driver.Teleport(ground.Point)
                : throw new InvalidOperationException($"There is no ground at {x}, {z}");

        /// <summary>The distance from the player over the ground.</summary>
        public float DistanceTo(Vector3 point) => (point - driver.Position).Flat.Length();

        bool IsBeside(Transform thing)
        {
            var reach = Volume.Sphere(
                driver.Position + Vector3.Up,
                driver.Player.mover.GetCapsuleRadius() + ArmsLength
            );
            return Physics
                .Overlap(reach, [], triggers: Triggers.Ignore)
                .Exists(found => found.Transform.IsWithin(thing));
        }
    }
}
