/*
 * Checks anchoring, row sharing, text wrapping and measuring, and the audit that reports broken
 * layouts. Tests place parts with Show, change the screen, a child or a text, and read the bounds
 * straight away, so layout must be up to date on reading without another step.
 */
namespace CinderHalt.Tests;

public sealed class LayoutTests : UiTest
{
    static Rect Place(SceneEntity part) => part.Require<UiRect>().ScreenBounds;

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024 by 768 gives 0.8, and 2560
    /// by 720 stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1440, 2)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 720, 1)]
    public void APinnedPartKeepsItsCornerWhenTheScreenChanges(int width, int height, float scale)
    {
        var box = Show(Ui.Stack().Sized(100, 50).Pinned(Anchor.TopRight, -20, -10));
        game.Host.ScreenSize = new(width, height);

        Assert.Equal(0, Vector2.Distance(new(width - 20 * scale, height - 10 * scale), Place(box).Max), 0.01f);
        Assert.Equal(100 * scale, Place(box).Width, 0.01f);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpOverAHiddenChild()
    {
        UiRect fixedPart = Ui.Stack().Sized(100),
            one = Ui.Stack().Growing(),
            three = Ui.Stack().Growing(3);
        Show(Ui.Row(fixedPart, one, three).Spaced(10).Padded(20).Wide(560).Pinned(Anchor.Left));
        // Of 560, padding takes 40, gaps 20 and the fixed part 100. The remaining 400 is shared 1
        // to 3 as 100 and 300.
        Assert.Equal((130, 100, 240, 300), (Place(one).X, Place(one).Width, Place(three).X, Place(three).Width));

        fixedPart.SetActive(false);
        three.Transform.SiblingIndex = 0;
        // A hidden child gives up its gap too: 560 - 40 - 10 leaves 510, and three quarters of
        // that is 382.5.
        Assert.Equal((20, 382.5f), (Place(three).X, Place(three).Width));
    }

    [Theory]
    [InlineData("one two three four five six", "one two three|four five six")]
    [InlineData("раз два три четыре пять", "раз два три|четыре пять")]
    [InlineData("one\n\ntwo", "one||two")]
    public void TextWrapsAlikeOnEveryScreenAndItsColumnGrowsWithIt(string text, string lines)
    {
        var label = Words("one");
        var column = Show(Ui.Column(label).Wide(125));
        // Measured while the label holds a single line, this is the unit by which the column must
        // grow, blank lines included.
        var oneLine = column.Size.Y;
        label.Text = text;

        foreach (var screen in new Vector2[] { new(1024, 576), new(2560, 1440) })
        {
            game.Host.ScreenSize = screen;
            Assert.Equal(lines, string.Join('|', label.Lines));
            Assert.Equal(oneLine * lines.Split('|').Length, column.Size.Y, tolerance: 2.5f);
        }
    }

    [Fact]
    public void TextIsMeasuredByItsLettersAndKerned()
    {
        float WidthOf(string text) => Show(Words(text).OfSize(100)).Rect.Size.X;

        Assert.True(WidthOf("ЩЩ") > 2 * WidthOf("ii"));
        // Kerning must pull the pair together by more than 5 units at size 100.
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 5);
    }

    [Fact]
    public void TheAuditFindsWhatAPlayerWouldSeeAsBroken()
    {
        // Rows clipped by a list and text that can still shrink to fit are intended, so the audit
        // must accept both.
        Show(Ui.Scroll(Ui.Column(Enumerable.Range(0, 30).Select(i => Words($"Row {i}")))).High(100));
        Show(Words("Shrinks to fit").OnOneLine().Wide(90));
        game.CheckLayout();

        // Each part from here on has one fault: text too long to shrink, a button past the screen
        // edge, a raw text key, a letter the font lacks, and a child larger than its parent.
        Show(Words("Far too long for this").OnOneLine().Wide(60).Named("Long"));
        Show(Ui.IconButton(Icons.Plus).Pinned(Anchor.Right, 10));
        Show(Words("#a.key#").Named("Raw"));
        Show(Words("漢").Named("Foreign"));
        Show(Ui.Column(Ui.Stack().Sized(80).Named("Big")).Sized(50));

        Assert.Equal(
            ["Long", "Plus", "Raw", "Foreign", "Big"],
            UiAudit.Problems(game.Host).Select(problem => problem.Split(':')[0].Split('/')[^1])
        );
    }
}
