namespace CinderHalt.Content;

/// <summary>The kinds of ground, each of which covers those before it.</summary>
enum Soil
{
    Meadow,
    Woodland,
    Field,
    Shore,
    Verge,
    Grit,
    Cinders,
    Path,
    Ballast,
    Cliff,
}
