namespace CinderHalt.Engine;

/// <summary>The ways in which a material can be shaded.</summary>
public enum Shader
{
    /// <summary>Vertex colours under the sun, the ambient light and the point lights.</summary>
    Standard,

    /// <summary>A rippling level surface that mirrors the sky.</summary>
    Water,

    /// <summary>The backdrop of the scene.</summary>
    Sky,
}
