/*
 * Two benchmark rows pose one character, its speed set to 3, by advancing the animator a sixtieth
 * of a second per call. Each row sets up first and returns only the advance, so setup is not
 * timed.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The cost of one character's frame of animation, between a walk and a run.</summary>
static class AnimationBench
{
    const float Frame = 1 / 60f;

    [Benchmark("posing a character", Limit = 50)]
    static Action Posing(BenchWorld world)
    {
        var animator = Jogger();
        return () => animator.Advance(Frame);
    }

    [Benchmark("posing, with look-at and four goals", Limit = 50)]
    static Action PosingWithIk(BenchWorld world)
    {
        // The limbs are listed once, up here, because Enum.GetValues allocates an array and this
        // row fails if it allocates.
        var (animator, limbs) = (Jogger(), Enum.GetValues<Limb>());
        animator.IkPass += _ =>
        {
            animator.Ik.LookAt(Vector3.One, weight: 1, body: 0.5f);
            foreach (var limb in limbs)
                animator.Ik[limb].PositionWeight = 1;
        };
        return () => animator.Advance(Frame);
    }

    static Animator Jogger()
    {
        var animator = PlayerModel.AddTo(new SceneObject("Jogger"));
        animator.SetFloat("Speed", 3);
        return animator;
    }
}
