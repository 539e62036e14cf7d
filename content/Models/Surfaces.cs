namespace CinderHalt.Content;

/// <summary>The names of the physics materials, which decide how a footstep sounds.</summary>
public static class Surfaces
{
    public const string Ground = "Ground";
    public const string Metal = "Metal";
    public const string Tile = "Tile";
    public const string Wood = "Wood";
}
