namespace CinderHalt.Tests;

public sealed class MeleeTapTests : YardTest
{
    /// <summary>No strike is allowed while crawling or in the air: one tapped near a jump's end lands on landing.</summary>
    [Theory]
    [InlineData(Key.Z, 1.5f, 0)]
    [InlineData(Key.Space, 0.5f, 1)]
    public void ATapThatCannotBeStruckSoonIsDropped(Key move, float waited, int blows)
    {
        var dummy = Dummy.At(Spawn + new Vector3(0, 0, 1.5f));
        game.Step(3).Press(move).Wait(waited);
        Assert.Same(dummy, game.Target);

        game.Press(Key.E).Wait(4);
        if (move == Key.Z)
            game.Press(Key.Z).Wait(2);

        Assert.Equal(blows, dummy.Wounds.Count);
    }
}
