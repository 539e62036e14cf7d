using CinderHalt.Desktop;

namespace CinderHalt.Tools;

/// <summary>
/// Where the pixels of the bench's night go, batch by batch, at full quality: the samples that each solid batch gives
/// the driver and those of them that show. A driver that draws with the processor shades all that it is given, so a
/// batch that is given many and shows few is paying for what nearer things hide.
/// </summary>
static class FillCensus
{
    const int Biggest = 30;

    /// <summary>Frames drawn first, so that the plan and the meshes are as in play.</summary>
    const int Settling = 20;

    public static int Run()
    {
        Display.Require();
        using var night = new NightAtBase(GameBench.Parts);
        using var window = new GameWindow(new(1280, 720));
        window.World.Sharpness = Sharpness.Steps[0];
        for (var i = 0; i < Settling; i++)
        {
            night.KeepPlayerAlive();
            night.Game.Host.Step();
            window.Draw();
            window.Present();
        }
        var fill = window.World.Fill = new FillCount();
        window.Draw();
        window.Present();
        window.World.Fill = null;

        var names = Census.Names();
        double Screens(long samples) => samples / (double)fill.PictureSamples;
        var rows = fill.Rows;
        Console.WriteLine(
            $"{night.Describe()}, at {Sharpness.Steps[0].Samples} samples a pixel: solid batches give the driver "
                + $"{Screens(rows.Sum(row => row.Given)):F2} pictures' worth of samples, of which {Screens(rows.Sum(row => row.Shown)):F2} show"
        );
        Console.WriteLine("   given    shown  lights  triangles   distance  material   object");
        foreach (var row in rows.OrderByDescending(row => row.Given).Take(Biggest))
            Console.WriteLine(
                $"  {Screens(row.Given), 6:F3}   {Screens(row.Shown), 6:F3}  {row.Lights, 6}  {row.Batch.Mesh.TriangleCount, 5} x {row.Batch.Instances.Length, -4} {row.Batch.Distance, 5:F0} m  {row.Batch.Material.Name, -10} {names.GetValueOrDefault(row.Batch.Mesh, "")}"
            );
        return 0;
    }
}
