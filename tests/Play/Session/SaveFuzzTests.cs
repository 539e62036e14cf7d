namespace CinderHalt.Tests;

/// <summary>A short, seeded run of the save fuzzer; `tools soak fuzz --rounds N` runs it long.</summary>
public sealed class SaveFuzzTests
{
    const int Rounds = 8;

    [Fact]
    public void HostileSavesCostOnlyWhatTheyHold()
    {
        var shapes = SaveShapes.Learn(seed: 1);
        try
        {
            // It learnt the shapes from play, rather than from a list that could fall behind.
            foreach (
                var type in new[]
                {
                    typeof(IReadOnlyList<InventorySlot>),
                    typeof(IReadOnlyList<DropItemData>),
                    typeof(float),
                }
            )
                Assert.Contains(type, shapes.Keys.Values);
            Assert.NotNull(shapes.BuildingFile);

            var fuzzer = new SaveFuzzer(shapes);
            var faults = Enumerable.Range(1, Rounds).SelectMany(fuzzer.Round).ToList();
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }
        finally
        {
            shapes.Forget();
        }
    }
}
