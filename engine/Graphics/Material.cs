namespace CinderHalt.Engine;

/// <summary>How a mesh is shaded. A change shows on every renderer that shares the material.</summary>
public sealed class Material : Asset
{
    public const string ColorProperty = "_Color";
    public const string SkyTintProperty = "_Tint";

    static readonly PerRun<Material> standard = new(() => new Material { Name = "Standard" });
    static readonly PerRun<Material> foliage = new(() => new Material { Name = "Foliage", Wind = 0.012f });
    static readonly PerRun<Material> grass = new(() =>
        new Material
        {
            Name = "Grass",
            Wind = 0.14f,
            TwoSided = true,
        }
    );
    static readonly PerRun<Material> water = new(() =>
        new Material
        {
            Name = "Water",
            Shader = Shader.Water,
            Translucent = true,
        }
    );

    /// <summary>Plain vertex colours.</summary>
    public static Material Standard => standard.Value;

    /// <summary>For trees and bushes, which lean a little in the wind.</summary>
    public static Material Foliage => foliage.Value;

    /// <summary>For single blades and petals, which are seen from both sides and wave in the wind.</summary>
    public static Material Grass => grass.Value;

    /// <summary>For water; its colour, and how clear it is, come from the vertex colours.</summary>
    public static Material Water => water.Value;

    public Shader Shader { get; set; }

    /// <summary>Multiplies the vertex colours. Its alpha counts only when the material is translucent.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Blended over what lies behind it.</summary>
    public bool Translucent { get; set; }

    /// <summary>Shown in its own colours whatever the light.</summary>
    public bool Unlit { get; set; }

    /// <summary>Drawn from behind as well as from the front.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Metres of sway for each metre of height above the mesh's origin.</summary>
    public float Wind { get; set; }

    /// <summary>The distance from the camera by which the mesh has shrunk into the ground, so that it never pops up.</summary>
    public float ShrinkDistance { get; set; } = float.MaxValue;

    /// <summary>Only the faces turned away from the sun cast shadows. For open ground that is enough, and far cheaper.</summary>
    public bool ShadowsFromBack { get; set; }

    /// <summary>A sky of the given colour overhead.</summary>
    public static Material Sky(Color tint) =>
        new()
        {
            Name = "Sky",
            Shader = Shader.Sky,
            Color = tint,
        };

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>A sky calls its colour "_Tint"; every other material calls it "_Color".</summary>
    public bool HasColor(string property) => property == (Shader == Shader.Sky ? SkyTintProperty : ColorProperty);

    /// <summary>White when the material has no such property.</summary>
    public Color GetColor(string property) => HasColor(property) ? Color : Color.White;

    /// <summary>Does nothing when the material has no such property.</summary>
    public void SetColor(string property, Color color)
    {
        if (HasColor(property))
            Color = color;
    }
}
