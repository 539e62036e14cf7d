/*
 * Pins the random helpers: repeatable picks by key, weighted picks, the zero chance and the stable
 * descending sort.
 */
namespace CinderHalt.Tests;

public class RandomTests : HostedTest
{
    [Fact]
    public void KeysGiveTheSameNumbersEverywhere()
    {
        Assert.Equal(74.64366912841797f, RandomTools.RangeDeterministic("abc", 0, 100));
        Assert.Equal(3.7321832f, RandomTools.RangeDeterministic("abc", 0, 5));
        // The key's fraction is about 0.746; times 5 letters that is 3.73, so index 3, 'd'.
        Assert.Equal('d', "abcde".GetRandom("abc"));
    }

    [Fact]
    public void WeightedPicksFollowTheirWeightsAndShiftNegativeOnes()
    {
        float[] weights = [-2, 3];

        // The expected share is 6/7, about 6000 of 7000: the weights -2 and 3 are shifted by 3 to
        // 1 and 6.
        var heavy = Enumerable.Range(0, 7000).Count(_ => weights.GetRandom(weight => weight) == 3);

        Assert.InRange(heavy, 5850, 6150);
    }

    [Fact]
    public void PickingStopsAtWeightlessElementsButRefusesAWeightlessTable()
    {
        float[] weights = [0, 2, 0, 1];

        // Four picks are asked for, but just two elements have weight; neither is drawn twice.
        Assert.Equal([1, 2], weights.GetRandoms(weight => weight, 4).Order());
        Assert.Equal(
            "Weight exception",
            Assert.Throws<InvalidOperationException>(() => weights.GetRandoms(_ => 0, 1)).Message
        );
    }

    [Fact]
    public void NoChanceNeverSucceeds() =>
        Assert.DoesNotContain(Enumerable.Range(0, 2000), _ => RandomTools.GetChance(0));

    [Fact]
    public void SortingIsStableWithTheLargestFirst()
    {
        // Odd numbers get an extra x, giving lengths 4 and 3 in turn; ties must keep their order.
        string[] words = [.. Enumerable.Range(0, 40).Select(n => new string('x', n % 2) + (100 + n))];

        Assert.Equal(
            words.Where(w => w.Length == 4).Concat(words.Where(w => w.Length == 3)),
            words.SortWith(w => w.Length)
        );
    }
}
