namespace CinderHalt.Content;

/// <summary>The player's animator graph. Each feature adds its states from its own file, with one line here.</summary>
public static class PlayerGraph
{
    /// <summary>The upper layer's state in which the arms belong to the base layer.</summary>
    public const string ArmsFree = "Arms Free";

    /// <summary>A curve that is 1 while the player stands still: an upper state unmasked by it then uses the legs too.</summary>
    public const string Standing = "Standing";

    public static AnimatorGraph Default { get; } = Build();

    /// <summary>Bakes every clip anew; <see cref="Default"/> is the one that play shares.</summary>
    public static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph(HumanRig.Skeleton, upperBody: nameof(HumanBone.Spine)) { Name = "Player" };
        graph.Upper.Add(ArmsFree);
        WalkClips.AddTo(graph);
        CrouchClips.AddTo(graph);
        CrawlClips.AddTo(graph);
        AirClips.AddTo(graph);
        RollClips.AddTo(graph);
        ToolClips.AddTo(graph);
        MeleeClips.AddTo(graph);
        FirearmClips.AddTo(graph);
        TakeClips.AddTo(graph);
        HangClips.AddTo(graph);
        HopClips.AddTo(graph);
        MantleClips.AddTo(graph);
        VaultClips.AddTo(graph);
        ShortClimbClips.AddTo(graph);
        WallRunClips.AddTo(graph);
        LadderClips.AddTo(graph);
        PushClips.AddTo(graph);
        return graph;
    }
}
