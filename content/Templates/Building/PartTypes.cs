namespace CinderHalt.Content;

/// <summary>The kinds of building part that sockets and conditions tell apart.</summary>
public static class PartTypes
{
    public const string Foundation = "Foundation";
    public const string Floor = "Floor";
    public const string Wall = "Wall";
    public const string Stairs = "Stairs";
    public const string Roof = "Roof";
    public const string Furnishing = "Furnishing";

    public static List<string> All => [Foundation, Floor, Wall, Stairs, Roof, Furnishing];
}
