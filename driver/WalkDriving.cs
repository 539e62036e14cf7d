namespace CinderHalt;

/// <summary>Gets the player about as a player would: the mouse turns the view, and W walks where it looks.</summary>
public static class WalkDriving
{
    /// <summary>A little below what the default sensitivity needs for a degree, so that turning never overshoots.</summary>
    const float PixelsPerDegree = 2;

    const float FacingTolerance = 1;
    const float CornerRadius = 0.4f;
    const float ReachOfThings = 1.2f;
    const int MostTurnFrames = 120;

    /// <summary>A walker that comes no closer for this many seconds is stuck.</summary>
    const float Patience = 3;

    const float LeastProgress = 0.05f;

    extension(Driver driver)
    {
        /// <summary>Turns the view until it has the point straight ahead of the player.</summary>
        public Driver Face(Vector3 point)
        {
            for (var frame = 0; MathF.Abs(driver.TurnTo(point)) > FacingTolerance; frame++)
            {
                if (frame == MostTurnFrames)
                    throw new InvalidOperationException("The view does not turn; is a window open?");
                driver.SteerTo(point);
            }
            return driver;
        }

        public Driver Face(SceneEntity target) => driver.Face(target.SceneObject.Transform.Position);

        /// <summary>Walks up to a thing and ends facing it.</summary>
        public Driver WalkTo(SceneEntity target, float within = ReachOfThings, bool hurry = false) =>
            driver.WalkTo(target.SceneObject.Transform.Position, within, hurry).Face(target);

        /// <summary>Walks to a point, round obstacles where the scene can be navigated; throws when it gets stuck.</summary>
        public Driver WalkTo(Vector3 point, float within = CornerRadius, bool hurry = false)
        {
            List<Vector3> corners = [];
            Navigation.FindPath(driver.Position, point, corners);
            Key[] keys = hurry ? [Key.W, Key.Shift] : [Key.W];
            foreach (var corner in corners.Append(point))
                driver.WalkStraightTo(
                    corner,
                    keys,
                    () =>
                        driver.DistanceTo(point) <= within
                        || corner != point && driver.DistanceTo(corner) <= CornerRadius
                );
            return driver.Release(keys);
        }

        /// <summary>Stages the player at a point, where getting there is not the story.</summary>
        public Driver Teleport(Vector3 point)
        {
            var mover = driver.Player.mover;
            mover.SetLocalPosition(mover.Transform.Parent!.PointToLocal(point));
            return driver.Step(2);
        }

        /// <summary>The distance from the player over the ground.</summary>
        public float DistanceTo(Vector3 point) => (point - driver.Position).Flat.Length();

        void WalkStraightTo(Vector3 point, Key[] keys, Func<bool> isThere)
        {
            if (isThere())
                return;
            driver.Face(point).Hold(keys);
            var (nearest, nearestAt) = (driver.DistanceTo(point), Time.RealNow);
            while (!isThere())
            {
                driver.SteerTo(point);
                if (driver.DistanceTo(point) < nearest - LeastProgress)
                    (nearest, nearestAt) = (driver.DistanceTo(point), Time.RealNow);
                if (Time.RealNow - nearestAt > Patience)
                    throw new InvalidOperationException(
                        $"The player is stuck at {driver.Position} on the way to {point}"
                    );
            }
        }

        float TurnTo(Vector3 point) =>
            Maths.DeltaAngle(driver.Player.cameraTarget.Forward.Yaw, (point - driver.Position).Yaw);

        // The second frame lets the button go; without it, looks would pile up in the input queue.
        void SteerTo(Vector3 point) => driver.Look(new(driver.TurnTo(point) * PixelsPerDegree, 0)).Step();
    }
}
