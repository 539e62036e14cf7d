/// <summary>What is underfoot. Each but the first is also the name of a collider material.</summary>
public enum SurfaceType
{
    Default,
    Ground,
    Metal,
    Tile,
    Wood,
}
