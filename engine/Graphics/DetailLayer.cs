namespace CinderHalt.Engine;

/// <summary>Small things strewn over the ground near the camera: tufts, flowers, pebbles.</summary>
/// <param name="Mesh">One of them, standing on the origin.</param>
/// <param name="Counts">How many stand in each square of an even grid over the terrain, indexed [x, z].</param>
/// <param name="TintAt">What their colours are multiplied by at a point of the ground.</param>
public sealed record DetailLayer(Mesh Mesh, byte[,] Counts, Func<Vector3, Color>? TintAt = null);
