/*
 * Plays the opening of the game from its loading on and photographs the guidance along the way.
 * Arrive goes through the game's own Load, and FollowTheGuide then carries out the steps until a
 * named one or until a condition holds.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>A newcomer's first minutes.</summary>
static class OnboardingShots
{
    [Shot("cutscene")]
    static void Cutscene(Stage stage) => Arrive(stage).Idle(8);

    [Shot("cutscene-frames")]
    static void CutsceneFrames(Stage stage)
    {
        var game = Arrive(stage);
        for (var frame = 0; frame < 12; frame++)
        {
            game.Idle(1.2f);
            stage.AddFrame();
        }
    }

    [Shot("tutorial-arrow")]
    static void Arrow(Stage stage)
    {
        // The second call goes on until the HUD is the top window, so that no other window covers
        // the arrow.
        var game = Arrive(stage)
            .FollowTheGuide("fell-tree")
            .FollowTheGuide(() => WindowManager.Instance.Top is HUDScreen);
        var tree = game.ArrowTarget!.Position;
        game.WalkTo(Valley.Spawn.Position + new Vector3(5, 0, -1)).Face(tree + new Vector3(2, 0, 2)).Wait(0.5f);
    }

    [Shot("tutorial-hand")]
    static void Hand(Stage stage) => Arrive(stage).FollowTheGuide("craft-axe").Wait(0.3f);

    /// <summary>A frame for every line that is shown on the way.</summary>
    [Shot("tutorial-lines")]
    static void Lines(Stage stage)
    {
        var game = Arrive(stage);
        var (view, last) = (Scene.Find<PromptView>()!, default(Prompt));
        stage.Columns = 4;
        // The condition also takes the pictures. A line is photographed when it differs from the
        // last one seen; a gap sets last to null, so the same line after a gap counts anew.
        game.FollowTheGuide(() =>
        {
            if (view.Shown is not null && view.Shown != last)
            {
                game.Wait(0.2f);
                stage.AddFrame();
            }
            last = view.Shown;
            return game.OnboardingStep is null;
        });
        game.Wait(2.3f);
        stage.AddFrame();
    }

    static Driver Arrive(Stage stage) => stage.Start(CinderHaltGame.Load).PassLoading();
}
