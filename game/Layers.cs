/// <summary>The game's layers, and the sets of them that rules and content share.</summary>
public static class Layers
{
    /// <summary>Solid scenery.</summary>
    public const int Default = 0;

    /// <summary>The terrain.</summary>
    public const int Ground = 1;

    /// <summary>The player's capsule, and nothing else.</summary>
    public const int Player = 2;

    public const int Enemy = 3;

    /// <summary>What the action button can use: nodes, boxes, doors, pick-ups, benches and characters.</summary>
    public const int Interactable = 4;

    /// <summary>Placed building parts.</summary>
    public const int Building = 5;

    /// <summary>Solid scenery that can be climbed.</summary>
    public const int Climbable = 6;

    /// <summary>Ragdoll limbs, casings and other loose bodies that get in nobody's way.</summary>
    public const int Debris = 7;

    /// <summary>Trigger volumes that notice who enters them.</summary>
    public const int Zone = 8;

    /// <summary>Fences and other low scenery that enemies jump rather than walk round.</summary>
    public const int Hurdle = 9;

    /// <summary>The snapping points of building parts, which only the placer looks for.</summary>
    public const int Socket = 12;

    /// <summary>Crates, barrels and the like, which the player vaults onto when they are low enough.</summary>
    public const int Clutter = 13;

    /// <summary>What can be stood on and blocks the way.</summary>
    public static readonly LayerMask Solid = LayerMask.Of(
        Default,
        Ground,
        Interactable,
        Building,
        Climbable,
        Hurdle,
        Clutter
    );

    /// <summary>For the log.</summary>
    public static string NameOf(int layer) =>
        Array.Find(typeof(Layers).GetFields(), field => field.IsLiteral && layer.Equals(field.GetValue(null)))?.Name
        ?? $"{layer}";

    /// <summary>The layer of that name, if there is one.</summary>
    public static int? Named(string name) => typeof(Layers).GetField(name)?.GetValue(null) as int?;

    /// <summary>Tells physics which layers pass through one another.</summary>
    public static void SetUpCollisions()
    {
        Physics.IgnoreLayers(Debris, LayerMask.Of(Player, Enemy, Zone));
        Physics.IgnoreLayers(Socket, LayerMask.All);
    }
}
