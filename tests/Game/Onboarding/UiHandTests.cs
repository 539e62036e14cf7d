/*
 * Moves an onboarding hand between its home object and a button, and checks its parent after each
 * call. Frames pass only when the test steps the host, which lets it look at the hand between a
 * Show and the frame that carries it out.
 */
namespace CinderHalt.Tests;

public sealed class UiHandTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly SceneObject home = new("Home");
    readonly UiHandPointer hand = new();
    readonly UiRect button = Scene.Add("Button", new UiRect());

    public UiHandTests() => Scene.Add(home.WithChildren(new SceneObject("Hand", new UiRect(), new Image(), hand)));

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheHandGoesToItsTargetAFrameLaterUnlessItIsHiddenMeanwhile()
    {
        hand.VisibilityState(true);
        host.Step(2);
        Assert.Equal(home.Transform, hand.Transform.Parent);

        hand.Show(button, HandAnimation.Click);
        Assert.Equal(home.Transform, hand.Transform.Parent);
        host.Step();
        Assert.Equal(button.Transform, hand.Transform.Parent);
        host.Run(0.2f);
        Assert.InRange(hand.Transform.LocalScale.X, 0.8f, 0.85f);

        hand.Hide();
        hand.VisibilityState(true);
        Assert.Equal(button.Transform, hand.Transform.Parent);

        // The last Hide has to cancel the Show still waiting for its frame; otherwise the hand
        // would sit on the button two frames later.
        hand.Hide();
        hand.Show(button, HandAnimation.None);
        hand.Hide();
        host.Step(2);
        Assert.Equal(home.Transform, hand.Transform.Parent);
    }
}
