// How an enemy leaves a place that must be clear of it, the spot where the player came back to life or the haven, and
// spares the player until the two have been apart.
public abstract partial class EnemyBase
{
    /// <summary>How far from the ideal point it may end up, looking for walkable ground.</summary>
    const float WithdrawalLeeway = 4;

    /// <summary>Beyond the edge that it leaves, so that the nearest walkable point is still outside.</summary>
    const float WithdrawalMargin = 5;

    /// <summary>Near enough to the end of the withdrawal.</summary>
    const float WithdrawnWithin = 1.5f;

    /// <summary>An enemy that cannot get away gives up after this many seconds, wherever it is.</summary>
    const float LongestWithdrawal = 40;

    /// <summary>Turns of the way out that it tries, away from the point first.</summary>
    static readonly float[] WithdrawalTurns = [0, 45, -45, 90, -90, 135, -135, 180];

    Vector3 home;
    Vector3? withdrawal;
    float withdrawalDeadline;

    /// <summary>It leaves the player be until they have been beyond its sight, or strike it.</summary>
    bool sparesPlayer;

    /// <summary>Whether it is on its way out of somewhere.</summary>
    public bool IsWithdrawing => withdrawal is not null;

    /// <summary>Walks off to beyond a distance from a point, home if that is far enough, paying the player no heed.</summary>
    public void WithdrawFrom(Vector3 point, float distance)
    {
        if (isDead)
            return;
        (player, currentTarget, isProvoked, sparesPlayer) = (null, null, false, true);
        withdrawal = WayOut(point, distance + WithdrawalMargin);
        withdrawalDeadline = Time.Now + LongestWithdrawal;
    }

    /// <summary>Sends every enemy near a point away from it.</summary>
    public static void ClearAround(Vector3 point, float distance)
    {
        foreach (var enemy in Scene.FindAll<EnemyBase>())
            if (!enemy.isDead && (enemy.Transform.Position - point).Flat.Length() < distance)
                enemy.WithdrawFrom(point, distance);
    }

    Vector3 WayOut(Vector3 point, float distance)
    {
        if ((home - point).Flat.Length() >= distance)
            return home;
        var away = (Transform.Position - point).Flat.Normalized;
        if (away == Vector3.Zero)
            away = Transform.Forward.Flat.Normalized;
        foreach (var turn in WithdrawalTurns)
        {
            var ideal = point + Vector3.Transform(away, Rotation.Euler(0, turn, 0)) * distance;
            if (
                Navigation.TryNearest(ideal, WithdrawalLeeway, out var found)
                && (found - point).Flat.Length() >= distance - WithdrawalMargin
            )
                return found;
        }
        return point + away * distance;
    }

    /// <summary>Walks on out while it withdraws.</summary>
    /// <returns>Whether it is still withdrawing.</returns>
    bool Withdraw()
    {
        if (withdrawal is not { } goal)
            return false;
        if ((goal - Transform.Position).Flat.Length() <= WithdrawnWithin || Time.Now > withdrawalDeadline)
        {
            withdrawal = null;
            return false;
        }
        MoveTo(goal, chaseSpeed);
        if (!agent.HasPath && agent.IsOnSurface)
            agent.SetDestination(goal);
        return true;
    }

    /// <summary>Once the player has been out of its sight it deals with them as with anyone.</summary>
    void ForgiveWhenApart()
    {
        if (
            sparesPlayer
            && !IsWithdrawing
            && ServiceLocator.Resolve<PlayerBody>() is { } body
            && DistanceTo(body.mover.Transform) > detectionRadius
        )
            sparesPlayer = false;
    }

    void StopSparing() => (withdrawal, sparesPlayer) = (null, false);
}
