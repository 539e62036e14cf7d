using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>
/// Counts, batch by batch, the samples that the solid pass of the next frame gives the driver, and how many of them show.
/// A driver that draws with the processor shades every sample that it is given, even one that the depth test then
/// throws away, so the first is what a batch costs it. Counting draws the pass twice more.
/// </summary>
public sealed unsafe class FillCount
{
    /// <param name="Given">Samples that the batch's triangles cover, within where it is drawn.</param>
    /// <param name="Shown">Of those, the samples that no nearer thing hides once the pass is done.</param>
    public readonly record struct Row(DrawBatch Batch, long Given, long Shown, int Lights);

    readonly List<Row> rows = [];

    /// <summary>Of the last frame counted; empty until one is.</summary>
    public IReadOnlyList<Row> Rows => rows;

    /// <summary>Samples in the picture of the last frame counted.</summary>
    public long PictureSamples { get; private set; }

    internal void Count(ReadOnlySpan<DrawBatch> solid, Func<DrawBatch, int> draw, long pictureSamples)
    {
        rows.Clear();
        PictureSamples = pictureSamples;
        uint query;
        Gl.GenQueries(1, &query);
        Rlgl.DisableDepthMask();
        Gl.ColorMask(0, 0, 0, 0);
        foreach (var batch in solid)
        {
            Gl.DepthFunc(Gl.Always);
            var (given, lights) = Samples(query, batch, draw);
            Gl.DepthFunc(Gl.LessOrEqual);
            rows.Add(new(batch, given, Samples(query, batch, draw).Samples, lights));
        }
        Gl.ColorMask(1, 1, 1, 1);
        Rlgl.EnableDepthMask();
        Gl.DeleteQueries(1, &query);
    }

    static (long Samples, int Lights) Samples(uint query, DrawBatch batch, Func<DrawBatch, int> draw)
    {
        Gl.BeginQuery(Gl.SamplesPassed, query);
        var lights = draw(batch);
        Gl.EndQuery(Gl.SamplesPassed);
        uint samples;
        Gl.GetQueryObjectuiv(query, Gl.QueryResult, &samples);
        return (samples, lights);
    }
}
