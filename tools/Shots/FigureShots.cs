using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The player's model and the clips of walking, jumping and keeping low.</summary>
static class FigureShots
{
    [Shot("figure")]
    static void Figure(Stage stage)
    {
        stage.StartPlaying(WalkClips.Idle, PlayerModel.Body);
        foreach (var from in (float[])[15, 100, 160, 215])
        {
            stage.Frame(Vector3.Zero, from, height: 2.1f);
            stage.AddFrame(470, 720);
        }
    }

    [Shot("poses")]
    static void Poses(Stage stage) =>
        stage
            .AddClip(WalkClips.Idle, from: 20)
            .AddClip(WalkClips.Walk, 90)
            .AddClip(WalkClips.Run, 90)
            .AddClip(WalkClips.Sprint, 90);

    [Shot("poses-behind")]
    static void Behind(Stage stage) =>
        stage
            .AddClip(WalkClips.Walk, 175)
            .AddClip(WalkClips.Sprint, 165)
            .AddClip(WalkClips.Strafes[2], 10)
            .AddClip(WalkClips.Strafes[4], 90);

    [Shot("moves")]
    static void Moves(Stage stage) =>
        stage
            .AddClip(AirClips.Jump)
            .AddClip(AirClips.Fall, 30)
            .AddClip(AirClips.HardLand, 55)
            .AddClip(RollClips.Roll, 90, height: 2.6f);

    [Shot("moves-low")]
    static void Low(Stage stage)
    {
        foreach (var clip in new[] { CrouchClips.Idle, CrouchClips.Scurry })
            stage.AddClip(clip, 80, height: 1.7f, frameHeight: 260);
        stage.AddClip(CrawlClips.Down, 80, height: 2.3f, frameHeight: 260);
        foreach (var from in (float[])[80, 160])
            stage.AddClip(CrawlClips.Crawl, from, height: 2.3f, frameHeight: 260);
    }
}
