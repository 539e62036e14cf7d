/// <summary>That a bench works, or else the first thing that keeps it from working.</summary>
public enum BenchStatus
{
    Working,
    NoMaterial,
    NoRecipe,
    NoRoom,
    NoFuel,
}
