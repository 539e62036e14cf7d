using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>Rows of frames of a clip: <c>[Shot("chop")] static void Chop(Stage stage) => stage.AddClip(Clips.Chop);</c></summary>
static class ClipSheets
{
    const int FramesInRow = 8;
    const int FrameWidth = 236;
    const float FieldOfView = 20;

    /// <summary>Adds a row of evenly spaced frames, following the clip's root motion.</summary>
    /// <param name="from">Where the camera stands: 0 is in front, 90 on the right and 180 behind.</param>
    /// <param name="body">The player's by default; any skin on the clip's skeleton.</param>
    /// <param name="dress">Gets the figure's object, to put things in its hands or scenery round it.</param>
    /// <param name="height">How many metres a frame shows from the ground up.</param>
    public static Stage AddClip(
        this Stage stage,
        AnimationClip clip,
        float from = 290,
        Mesh? body = null,
        Action<SceneObject>? dress = null,
        float height = 2.2f,
        int frameHeight = 330
    )
    {
        var animator = stage.StartPlaying(clip, body ?? PlayerModel.Body, dress);
        stage.Columns = FramesInRow;
        for (var frame = 0; frame < FramesInRow; frame++)
        {
            animator.Advance(frame == 0 ? 0 : clip.Length / (clip.Loops ? FramesInRow : FramesInRow - 1));
            stage.Frame(animator.Transform.Position, from, height);
            stage.AddFrame(FrameWidth, frameHeight);
        }
        return stage;
    }

    /// <summary>Dresses a figure with an item in its right hand, or with nothing.</summary>
    public static Action<SceneObject>? Wielding(string? itemId) =>
        itemId is null
            ? null
            : figure =>
                new SceneObject(itemId, new MeshRenderer(ItemModels.Of(itemId))).Under(
                    figure.Transform.Find(HumanRig.RightGrip)!
                );

    /// <summary>Puts a figure on the lawn with a clip to play, which moves on only when the animator is advanced.</summary>
    public static Animator StartPlaying(
        this Stage stage,
        AnimationClip clip,
        Mesh body,
        Action<SceneObject>? dress = null
    )
    {
        var graph = new AnimatorGraph(clip.Skeleton);
        graph.Base.Add(clip.Name, clip);
        var figure = new SceneObject("Figure");
        var animator = clip.Skeleton.IsHumanoid
            ? HumanRig.AddTo(figure, body, graph)
            : Figure.AddTo(figure, body, graph);
        animator.RootMoved += motion =>
            figure.Transform.SetPose(
                figure.Transform.Position + motion.Translation,
                figure.Transform.Rotation * motion.Turn
            );
        stage.StartOnLawn(figure);
        dress?.Invoke(figure);
        animator.Advance(0);
        return animator;
    }

    /// <summary>Looks from one side, and a little from above, at so many metres over a point.</summary>
    public static void Frame(this Stage stage, Vector3 feet, float from, float height)
    {
        var middle = feet + Vector3.Up * (height * 0.45f);
        var distance = height / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        stage.Look(middle + Rotation.Euler(-8, from, 0) * Vector3.Forward * distance, middle, FieldOfView);
    }
}
