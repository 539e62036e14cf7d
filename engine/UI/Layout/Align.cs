namespace CinderHalt.Engine;

/// <summary>Where something goes in the room it is given. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Fills the room, unless its size is fixed; then it is centred.</summary>
    Stretch,
}

/// <summary>Arithmetic on <see cref="Align"/>.</summary>
static class Alignment
{
    /// <summary>How much of some spare room goes before the aligned thing.</summary>
    public static float Lead(this Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };
}
