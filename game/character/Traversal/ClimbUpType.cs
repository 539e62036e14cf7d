/// <summary>What a <see cref="global::Ladder"/> is, which decides how it is held.</summary>
public enum ClimbUpType
{
    Ladder,
    Pipe,
}
