namespace CinderHalt.Content;

/// <summary>The priorities of the player's abilities; the higher wins.</summary>
public static class AbilityRank
{
    public const int Strafe = 0;
    public const int Locomotion = 1;
    public const int Crouch = 2;
    public const int Crawl = 3;
    public const int Push = 4;
    public const int Roll = 5;
    public const int Air = 6;

    /// <summary>Every climb, ladder, vault and wall run.</summary>
    public const int Traversal = 7;
}
