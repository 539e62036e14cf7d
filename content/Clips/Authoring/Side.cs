namespace CinderHalt.Content;

/// <summary>Which arm or leg a part of a pose is about. With both, values are the right one's and the left mirrors them.</summary>
public enum Side
{
    Left = -1,
    Both = 0,
    Right = 1,
}
