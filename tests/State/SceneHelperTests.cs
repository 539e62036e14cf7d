/*
 * Checks helpers for scene loading, sprites, shaders, cameras, movement, singletons and pooled
 * sounds, using the host that HostedTest provides. The tests act on static state such as Scene,
 * Assets and AudioPlayer, so what one line of a test sets up there decides what the next lines
 * see. Deferred work moves on when the test steps or runs the host, which makes the order of steps
 * and assertions part of each check.
 */
namespace CinderHalt.Tests;

public class SceneHelperTests : HostedTest
{
    static Sprite Blank(int width, int height, float pixelsPerUnit) =>
        new(Texture.Paint(width, height, (_, _) => Color.Red), pixelsPerUnit: pixelsPerUnit);

    [Fact]
    public void AWatchedLoadingReplacesTheSceneOnceItIsBuiltAndItsWatcherLeaves()
    {
        Scene.Load("Old", new SceneObject("Hut"));
        List<string> seen = [];
        // Both built objects have empty names, so the expected "Yard Shed" shows that roots are
        // called after their templates.
        var loading = SceneLoading.Begin("New", new Template("Yard", () => new("")), new("Shed", () => new("")));
        loading.OnComplete(() => seen.Add($"{Scene.Name}: {string.Join(' ', Scene.Roots)}"));

        // After one step the old scene must still be current; activation turns on later without
        // any help from the test.
        Host.Step();
        Assert.Equal(("Old", false), (Scene.Name, loading.AllowSceneActivation));

        Host.Run(1);
        Assert.Equal(["New: Yard Shed"], seen);
    }

    [Fact]
    public void AnotherSpriteIsDrawnAtTheSizeOfTheOldOne()
    {
        var sign = Scene.Add("Sign", new SpriteRenderer(Blank(200, 100, pixelsPerUnit: 100)));
        sign.Transform.LocalScale = new(3);
        Assert.Equal(new(6, 3, 0), sign.Bounds.Size);

        // The first sprite is 200/100 by 100/100 units, times 3, so 6 by 3. The new one is 0.5 by
        // 2 units, so keeping that size needs a scale of 12 by 1.5.
        sign.SetSprite(Blank(8, 32, pixelsPerUnit: 16));

        Assert.Equal((8, new Vector3(6, 3, 0)), (sign.Sprite.Texture.Width, sign.Bounds.Size));
    }

    [Fact]
    public void OnlyAShaderThatDoesNotExistIsReset()
    {
        // C# lets an enum hold an undefined number such as 99. Both materials sit on child
        // objects, so the reset has to walk down from the model.
        Material[] materials = [new() { Shader = Shader.Water }, new() { Shader = (Shader)99 }];
        var model = new SceneObject("Model").WithChildren(
            materials.Select(material => new SceneObject("Part", new MeshRenderer { Material = material }))
        );

        model.ResetAllShaders();

        Assert.Equal([Shader.Water, Shader.Standard], materials.Select(material => material.Shader));
    }

    [Theory]
    [InlineData(-5, 0, -3)]
    [InlineData(5, 6, 6)]
    public void AScreenPointLandsOnTheOriginPlaneOnlyWhenThatIsAhead(float eye, float onPlane, float atTwoMetres)
    {
        var camera = Scene.Add("Camera", new Camera());
        camera.Transform.Position = new(0, 0, eye);
        var middle = Runtime.ScreenSize / 2;

        // From -5 the plane is 5 ahead and is reached at 0, while passing 2 stops at -3. From 5
        // the plane lies behind, and both calls land one unit ahead, at 6.
        Assert.Equal(onPlane, camera.ScreenToWorldPointPerspective(middle).Z, 0.01f);
        Assert.Equal(atTwoMetres, camera.ScreenToWorldPointPerspective(middle, 2).Z, 0.01f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(9, 4)]
    [InlineData(-2, -2)]
    public void AStepNeverOvershootsAndANegativeOneBacksAway(float step, float reached)
    {
        var mover = new SceneObject("Mover").Transform;

        // The target is 4 away: a step of 9 stops at 4, and a step of -2 ends at -2.
        mover.MoveTo(new(4, 0, 0), step);

        Assert.Equal(new(reached, 0, 0), mover.Position);
    }

    [Fact]
    public void ASingletonIsMadeFromItsTemplateOnceAndARivalRemovesItself()
    {
        Assert.Null(Keeper.Instance);
        Assert.Equal(["Prefab not exist in Resources folder"], Host.TakeErrors());

        // The failed lookup above is not remembered: once this template is registered, the same
        // property builds the instance.
        Assets.Add("Configs", new Template<Keeper>("Keeper", () => new("", new Keeper())));
        var keeper = Keeper.Instance!;
        var rival = Scene.Add("Rival", new Keeper());
        Host.Step();

        Assert.Same(keeper, Keeper.Instance);
        // Reading Instance twice ran the creation hook once, and the rival was gone after one step
        // without its hook running.
        Assert.Equal((1, 0, false), (keeper.Creations, rival.Creations, rival.IsAlive()));
    }

    [Fact]
    public void TheSoundPoolTakesOverItsOldestSourceAtItsLimitAndForgetsDeadOnes()
    {
        var hum = new SoundClip("Hum", length: 5, _ => { });
        AudioPlayer.SetSourcesLimit(2);
        var (first, second) = (AudioPlayer.PlayAudio(hum, loop: true), AudioPlayer.PlayAudio(hum, loop: true));

        Assert.NotSame(first, second);
        // Both sources loop and never finish, so the third sound has to take over the one that
        // started first.
        Assert.Same(first, AudioPlayer.PlayAudio(hum));
        Assert.Contains(Host.Lines, line => line.Contains("Wrong limit"));

        // Loading a scene destroys the pooled sources, and handing one of those out again would
        // fail the check.
        Scene.Load("Next");
        Assert.True(AudioPlayer.PlayAudio(hum).IsAlive());
    }

    sealed class Keeper : SingletonBehavior<Keeper>
    {
        public int Creations { get; private set; }

        protected override void OnCreateInstance() => Creations++;
    }
}
