/// <summary>The side of the character on which a corner is turned.</summary>
public enum CornerSide
{
    Right,
    Left,
}
