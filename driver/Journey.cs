namespace CinderHalt;

/// <summary>One walk by key and mouse along the navigation surface, planned afresh whenever something is in the way.</summary>
sealed class Journey(Driver driver, bool hurry, Func<bool> hasArrived)
{
    const float CornerRadius = 0.2f;
    const float LeastProgress = 0.1f;
    const int MostSetbacks = 4;

    /// <summary>A walker who comes no closer for this many seconds is held up.</summary>
    const float Patience = 1;

    /// <summary>A plan is renewed after this many metres, since the world streams in and the goal may move.</summary>
    const float PlanLength = 25;

    const float MostSeconds = 900;

    readonly Helm helm = new(driver);
    readonly Key[] keys = hurry ? [Key.W, Key.Shift] : [Key.W];

    public void To(Func<Vector3> goal)
    {
        var (setbacks, deadline) = (0, Time.RealNow + MostSeconds);
        try
        {
            while (!hasArrived())
            {
                if (setbacks > MostSetbacks || Time.RealNow > deadline || driver.Player.health.IsDead)
                    throw new InvalidOperationException(
                        $"The player is {(driver.Player.health.IsDead ? "dead" : "stuck")} at {driver.Position} on the way to {goal()}"
                    );
                if (FollowPlan(goal()))
                    continue;
                // As a player would, try hopping over whatever it is.
                if (++setbacks > 1)
                    driver.Press(Key.Space, pause: Patience);
            }
        }
        finally
        {
            foreach (var key in keys)
                driver.Host.Input.Release(key);
        }
        driver.Step();
    }

    /// <returns>False when held up.</returns>
    bool FollowPlan(Vector3 goal)
    {
        List<Vector3> corners = [];
        Navigation.FindPath(driver.Position, goal, corners);
        var start = driver.Position;
        foreach (var corner in corners.Where(corner => (corner - goal).Flat.Length() > CornerRadius))
        {
            if (!HeadFor(corner, () => driver.DistanceTo(corner) <= CornerRadius + Stride))
                return false;
            if (driver.DistanceTo(start) > PlanLength)
                return true;
        }
        return HeadFor(goal, () => driver.DistanceTo(goal) <= Stride) && driver.Position != start;
    }

    /// <summary>What one frame covers, and so how near a point can be got to for certain.</summary>
    float Stride => driver.Player.mover.GetSpeed() * driver.Host.FrameTime;

    bool HeadFor(Vector3 point, Func<bool> isThere)
    {
        var (nearest, nearestAt) = (driver.DistanceTo(point), Time.RealNow);
        while (!hasArrived() && !isThere())
        {
            if (!Input.IsHeld(Key.W))
            {
                helm.Face(point);
                driver.Hold(keys);
            }
            helm.SteerTo(point);
            if (driver.DistanceTo(point) < nearest - LeastProgress)
                (nearest, nearestAt) = (driver.DistanceTo(point), Time.RealNow);
            if (Time.RealNow - nearestAt > Patience)
                return false;
        }
        return true;
    }
}
