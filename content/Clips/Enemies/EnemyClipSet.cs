namespace CinderHalt.Content;

/// <summary>All that one kind of enemy plays, and the graph that an <see cref="EnemyBase"/> expects of it.</summary>
/// <param name="Idle">Its <see cref="PlayerGraph.Standing"/> curve lets attacks and flinches use the legs.</param>
/// <param name="UpperBody">The bone from which attacks and flinches take over while the legs are running.</param>
public sealed record EnemyClipSet(
    AnimationClip Idle,
    AnimationClip Walk,
    AnimationClip Run,
    AnimationClip Jump,
    AnimationClip[] Attacks,
    AnimationClip Hit,
    AnimationClip Death,
    string UpperBody
)
{
    /// <summary>Seconds in the air over a fence, which a jump clip is timed to.</summary>
    public const float JumpSeconds = 0.75f;

    const string Moving = "Moving";
    const string Dead = "Dead";
    const string Entrance = "Entrance";
    const string Calm = "Calm";

    /// <param name="entrance">Played once, before all else.</param>
    public AnimatorGraph ToGraph(AnimationClip? entrance = null)
    {
        var graph = new AnimatorGraph(Idle.Skeleton, UpperBody);
        if (entrance is not null)
            graph
                .Base.Add(Entrance, entrance)
                .WholeBody()
                .Then(Moving, 0.2f)
                .To(Moving, 0.3f, When.Above(EnemyAnimation.State, 0.2f));
        AddMovement(graph.Base);
        AddActions(graph.Upper);
        return graph;
    }

    void AddMovement(AnimatorLayer layer)
    {
        var gaits = new LineBlend(
            EnemyAnimation.State,
            (0, Idle),
            (EnemyAnimation.Walking, Walk),
            (EnemyAnimation.Running, Run)
        );
        layer.Add(Moving, gaits).To(EnemyAnimation.Jump, 0.06f, When.On(EnemyAnimation.Jump));
        layer.Add(EnemyAnimation.Jump, Jump).WholeBody().To(Moving, 0.15f, When.Off(EnemyAnimation.Jump));
        layer.Add(Dead, Death).WholeBody();
        layer.FromAny(Dead, 0.08f, When.Triggered(EnemyAnimation.IsDead));
    }

    void AddActions(AnimatorLayer layer)
    {
        var attack = When.Triggered(EnemyAnimation.Attack);
        var variants = new LineBlend(
            EnemyAnimation.AttackType,
            [.. Attacks.Select((clip, i) => ((float)i, (Motion)clip))]
        );
        layer.Add(Calm).To(EnemyAnimation.Attack, 0.12f, attack);
        layer.Add(EnemyAnimation.Attack, variants).UnmaskedBy(PlayerGraph.Standing).Then(Calm, 0.2f);
        layer.Add(EnemyAnimation.Hit, Hit).UnmaskedBy(PlayerGraph.Standing).Then(Calm, 0.15f, at: 0.85f);
        layer.FromAny(EnemyAnimation.Hit, 0.04f, When.Triggered(EnemyAnimation.Hit));
    }
}
