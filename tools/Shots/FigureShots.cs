/*
 * Photographs human figures without starting a game. Single poses go through StartPlaying, Frame
 * and AddFrame in that order: a clip is set going on a body, the camera is placed around the
 * origin, and the picture is taken. Whole movements go through AddClip, whose calls chain because
 * it returns the stage, and their order is the order on the sheet.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The player's model and the clips of walking, jumping and keeping low.</summary>
static class FigureShots
{
    [Shot("figure")]
    static void Figure(Stage stage)
    {
        // Started once for all four views, as just the camera's bearing changes between the
        // frames.
        stage.StartPlaying(WalkClips.Idle, PlayerModel.Body);
        foreach (var from in (float[])[340, 265, 160, 215])
        {
            stage.Frame(Vector3.Zero, from, height: 2.1f);
            stage.AddFrame(470, 720);
        }
    }

    [Shot("people")]
    static void People(Stage stage)
    {
        // Each entry sets what makes that person differ and leaves the rest at the defaults of
        // Person. Between them they cover three hats and a bare head, two beards, long and short
        // coats, a paunch above and below zero, and both the living and the undead.
        Person[] people =
        [
            new()
            {
                Hat = Hat.Peaked,
                HatColor = Palette.Night,
                Coat = Palette.Night,
                Hair = Palette.Steel,
                Beard = Beard.Moustache,
                Paunch = 0.07f,
            },
            new()
            {
                Hat = Hat.Fur,
                HatColor = Palette.Earth,
                Coat = Palette.Green,
                Beard = Beard.Full,
                LongCoat = true,
            },
            new()
            {
                Undead = true,
                Skin = Palette.UndeadSkin,
                Coat = Palette.Slate,
                HairStyle = HairStyle.Shaggy,
                Paunch = -0.03f,
            },
            new()
            {
                Undead = true,
                Skin = Palette.UndeadSkin,
                Coat = Palette.Earth,
                Hat = Hat.Brimmed,
                HatColor = Palette.Straw,
                LongCoat = true,
                Seed = 2,
            },
        ];
        // Unlike the views of the player, each person needs a StartPlaying of their own, since the
        // body itself changes.
        foreach (var person in people)
        {
            stage.StartPlaying(WalkClips.Walk, person.Build());
            stage.Frame(Vector3.Zero, from: 320, height: 2.1f);
            stage.AddFrame(470, 720);
        }
    }

    [Shot("poses")]
    static void Poses(Stage stage) =>
        stage
            .AddClip(WalkClips.Idle, from: 335)
            .AddClip(WalkClips.Walk, 270)
            .AddClip(WalkClips.Run, 270)
            .AddClip(WalkClips.Sprint, 270);

    /// <summary>
    /// The strafe is seen from 10 degrees and the others from 165 to 175, so it is taken from
    /// nearly the opposite side.
    /// </summary>
    [Shot("poses-behind")]
    static void Behind(Stage stage) =>
        stage
            .AddClip(WalkClips.Walk, 175)
            .AddClip(WalkClips.Sprint, 165)
            .AddClip(WalkClips.Strafes[2], 10)
            .AddClip(WalkClips.FacingWalks[2], 170);

    [Shot("moves")]
    static void Moves(Stage stage) =>
        stage
            .AddClip(AirClips.Jump)
            .AddClip(AirClips.Fall, 330)
            .AddClip(AirClips.HardLand, 305)
            .AddClip(RollClips.Roll, 270, height: 2.6f);

    [Shot("moves-low")]
    static void Low(Stage stage)
    {
        // The frame stays 260 high while the crouch gets a height of 1.7 and the crawl 2.3, so a
        // crouching figure is framed more closely than one stretched out on the ground.
        foreach (var clip in new[] { CrouchClips.Idle, CrouchClips.Scurry })
            stage.AddClip(clip, 280, height: 1.7f, frameHeight: 260);
        stage.AddClip(CrawlClips.Down, 280, height: 2.3f, frameHeight: 260);
        foreach (var from in (float[])[280, 200])
            stage.AddClip(CrawlClips.Crawl, from, height: 2.3f, frameHeight: 260);
    }
}
