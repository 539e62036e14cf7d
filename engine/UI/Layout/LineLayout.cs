namespace CinderHalt.Engine;

/// <summary>What rows and columns share: children one after another along a line.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>Where each child goes across the line.</summary>
    public Align Across
    {
        get;
        set => this.Change(ref field, value);
    } = Align.Stretch;

    /// <summary>The length at which every child has what it wants, growing ones in their proportions.</summary>
    private protected float WantedLength(ReadOnlySpan<float> lengths)
    {
        float kept = 0,
            shares = 0,
            share = 0;
        for (var i = 0; i < lengths.Length; i++)
            if (Items[i].Grow > 0)
                (shares, share) = (shares + Items[i].Grow, MathF.Max(share, lengths[i] / Items[i].Grow));
            else
                kept += lengths[i];
        return kept + shares * share + GapsBetween(lengths.Length);
    }

    /// <summary>Gives the growing children what the others leave, and returns the room that is then spare.</summary>
    private protected float Distribute(Span<float> lengths, float room)
    {
        float spare = room - GapsBetween(lengths.Length),
            shares = 0;
        for (var i = 0; i < lengths.Length; i++)
        {
            shares += Items[i].Grow;
            spare -= Items[i].Grow > 0 ? 0 : lengths[i];
        }
        if (shares == 0)
            return spare;
        for (var i = 0; i < lengths.Length; i++)
            if (Items[i].Grow > 0)
                lengths[i] = MathF.Max(0, spare) * Items[i].Grow / shares;
        return MathF.Min(0, spare);
    }
}
