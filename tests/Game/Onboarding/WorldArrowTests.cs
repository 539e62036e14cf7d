/*
 * Points a world arrow at scene objects and checks what Show adds to the target, what DisableArrow
 * turns off again and when the arrow's view is hidden. The view is a child object of its own, so
 * it can go inactive while the arrow stays active and keeps its target. Positions are set by hand
 * and take effect in the view after a host step.
 */
namespace CinderHalt.Tests;

public sealed class WorldArrowTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly SceneObject view = new("Arrow view");
    readonly WorldArrowPointer arrow;

    public WorldArrowTests() =>
        arrow = Scene
            .Add(new SceneObject("Arrow", new WorldArrowPointer { arrowView = view.Transform }).WithChildren(view))
            .Require<WorldArrowPointer>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The target's tag selects the reach: "Train" gives 4.3, an empty tag 1.5.
    /// </summary>
    [Theory]
    [InlineData("Train", 4.3f)]
    [InlineData("", 1.5f)]
    public void ATargetWithoutAnInteractableIsMadeOneThatIsOnWhilePointedAt(string tag, float reach)
    {
        var target = Scene.Add(new SceneObject("Engine") { Tag = tag }.At(0, 0, 10));

        arrow.Show(target.Transform);
        var added = target.Require<ArrowInteractable>();
        Assert.Equal((reach, true), (added.InteractableDistance, added.Enabled));

        arrow.DisableArrow();
        Assert.False(added.Enabled);
        Assert.Null(arrow.Target);
    }

    [Fact]
    public void ATargetWithAnInteractableOfItsOwnGetsNoOther()
    {
        var target = Scene.Add(new SceneObject("Box", new BaseBoxView()).At(0, 0, 10));

        arrow.Show(target.Transform);

        Assert.Null(target.Get<ArrowInteractable>());
    }

    [Fact]
    public void TheOutlineThatItAddsIsLeftOffWithTheSettingsThatItFound()
    {
        var target = Scene.Add(new SceneObject("Tree").At(0, 0, 10));

        arrow.Show(target.Transform);
        var outline = target.Require<Outline>();
        Assert.Equal((true, Color.Green), (outline.Enabled, outline.Color));

        arrow.DisableArrow();
        // The outline stays on the object, disabled, and the green set by Show must not remain in
        // it.
        Assert.Equal(
            (false, OutlineMode.All, 2f, Color.White),
            (outline.Enabled, outline.Mode, outline.Width, outline.Color)
        );
    }

    [Fact]
    public void TheArrowHidesNearItsTargetAndComesBackFurtherOffPointingLevel()
    {
        // With its height included, the direction to (6, 1.5, 0) would rise by about 14 degrees,
        // or 0.24 radians, and fail the limit of 0.1 in either unit.
        var target = Scene.Add(new SceneObject("Tree").At(6, 1.5f, 0));
        arrow.Show(target.Transform);
        host.Step();
        Assert.True(view.IsActive);
        Assert.True(arrow.Transform.Forward.AngleTo(Vector3.Right) < 0.1f);

        // The target is now 1 unit away along X, or about 1.8 with the height.
        arrow.Transform.Position = new(5, 0, 0);
        host.Step();
        Assert.False(view.IsActive);
        Assert.Equal(target.Transform, arrow.Target);

        arrow.Transform.Position = Vector3.Zero;
        host.Step();
        Assert.True(view.IsActive);
    }
}
