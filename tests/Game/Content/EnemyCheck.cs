/*
 * Checks enemies in two ways: their animation graphs, sounds and attack counts against what the
 * code asks for, and the guards' posts against the navigation and the terrain. Faults are gathered
 * by queries and reported together.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>The enemies have all that their rules ask of them, and stand where they can get out.</summary>
public class EnemyCheck : ContentCheck
{
    [Fact]
    public void EveryEnemyHasItsStatesClipsAndSounds()
    {
        var library = Game.Service<GameConfigs>().audioLibrary;
        Report(
            from effects in Everywhere<EnemyEffects>()
            let graph = effects.Require<Animator>().Graph
            from missing in graph
                .Base.MissingStates.Concat(graph.Upper.MissingStates)
                .Concat(effects.clipSounds.Append(effects.hitSound).Where(sound => library.GetSound(sound) is null))
            select $"{effects} lacks \"{missing}\""
        );
        // The variant counts are constants apart from the clip lists, so adding an attack clip
        // means changing both.
        Assert.Equal(ZombieHuman.AttackVariants, ZombieClips.Set.Attacks.Length);
        Assert.Equal(ZombieDog.AttackVariants, DogClips.Set.Attacks.Length);
    }

    /// <summary>
    /// The loaded value is unused; the teleport is there for its effect, bringing the player to
    /// each zone before its guards are examined. Only a complete path to the spawn counts, as a
    /// partial one would mean a guard shut in.
    /// </summary>
    [Fact]
    public void EveryGuardStandsOnOpenGround() =>
        Report(
            from zone in Scene.FindAll<ZombieZoneActivator>()
            let middle = zone.Require<SphereCollider>().Center
            let loaded = Game.Teleport(middle.X, middle.Z)
            from guard in zone.managedZombies
            let post = guard.Transform.Position
            where
                !Navigation.TryNearest(post, 0.5f, out _)
                || MathF.Abs(post.Y - Valley.PointAt(post.XZ).Y) > 0.3f
                || Navigation.FindPath(post, Valley.Spawn.Position, []) != PathStatus.Complete
            select $"{guard} is shut in or off the ground at {post}"
        );
}
