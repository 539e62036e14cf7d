/*
 * Exercises the components that react to something entering a volume: a plain trigger zone, one
 * that wakes guards and one that shows views. Surround puts each on a zone around the origin,
 * where the player begins, and the tests move Feet in and out and wait for the physics to notice.
 * Enemies stand inside some volumes to show who is ignored.
 */
using static CinderHalt.Content.EnemyTemplates;

namespace CinderHalt.Tests;

public sealed class ZoneTests : EnemyFixture
{
    [Fact]
    public void AZoneReportsItsOwnLayersAgainEveryFiveSecondsEvenAfterBeingOffMidReset()
    {
        var zone = new TriggerZone { triggerLayers = LayerMask.Of(Layers.Player) };
        var volume = Surround(zone, radius: 3);
        List<string> heard = [];
        zone.OnEnter.Add(_ => heard.Add("in"));
        zone.OnExit.Add(_ => heard.Add("out"));
        // The idler stands within the radius of 3 but on another layer, so it must add nothing to
        // the list. It deals no damage, so the player lasts through the long waits.
        Place(Idler, 2.5f, tune: enemy => enemy.attackDamage = 0);
        // The player is heard at once and again after 5 seconds. The wait then ends while the
        // volume is off for its next reset, the moment at which the zone is switched off.
        Game.Wait(6).WaitUntil(() => !volume.Enabled);
        Assert.Equal(["in", "in"], heard);

        zone.SetActive(false);
        Game.Wait(1);
        zone.SetActive(true);
        // Back on, the zone reports twice more in 6 seconds, as it did at first.
        Game.Wait(6);
        Feet = new(20, 0, 0);
        Game.Step(3);
        Assert.Equal(["in", "in", "in", "in", "out"], heard);
    }

    [Fact]
    public void GuardsRunWhileThePlayerIsInTheirZoneOrTheyAreChasing()
    {
        var (chaser, sleeper, fallen) = (Place(Idler, 9), Place(Idler, -30), Place(Idler, 30));
        Surround(new ZombieZoneActivator { managedZombies = [chaser, fallen, sleeper] }, radius: 3);
        // A guard that is gone stays in the list, and the activator has to cope with it.
        fallen.SceneObject.Destroy();
        Game.Wait(0.2f);
        Assert.True(chaser.IsRunning && sleeper.IsRunning);

        // At 5 the player is outside the radius of 3. The chaser has seen them by now and keeps
        // running, while the sleeper, 30 away, stops.
        Feet = new(5, 0, 0);
        Game.Wait(0.2f);
        Assert.Equal((true, false), (chaser.IsRunning, sleeper.IsRunning));
    }

    [Fact]
    public void AnOptimizerAnswersToThePlayerAlone()
    {
        Feet = new(30, 0, 0);
        var view = Scene.Add(new SceneObject("View"));
        // The empty entry must not keep the other view from being switched.
        Surround(new EnemyOptimizer { views = [view, null] }, radius: 3);
        Place(Idler, 1);
        List<bool> shown = [];
        foreach (var x in (float[])[30, 1, 30])
        {
            Feet = new(x, 0, -1);
            Game.Wait(0.1f);
            shown.Add(view.IsActive);
        }
        Assert.Equal([false, true, false], shown);
    }

    static Collider Surround(Component listener, float radius)
    {
        var volume = new SphereCollider { IsTrigger = true, Radius = radius };
        Scene.Add(new SceneObject("Zone", volume, listener).At(0, FloorHeight, 0).OnLayer(Layers.Zone));
        return volume;
    }
}
