/*
 * Drives the touch HUD with a simulated pointer and keys, and checks what reaches the player:
 * movement, the turn of the view, abilities and combat events. Gestures go through the shared
 * GameDriver, and the results are read back from the mobile input hub, the ability scheduler and
 * the HUD window. StickAt turns a deflection and an angle into a screen point for the joystick
 * tests, and TurnByDragging measures how far one fixed drag turns the view. Each test gets its own
 * game, since xUnit makes a new instance of the class per test and disposes of it afterwards.
 */
using Pexa.Mobile.Inputs;

namespace CinderHalt.Tests;

public sealed class HudControlTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    MobileInputs Hub => game.Player.mobileInputs;
    AbstractAbility? Ability => game.Player.mover.Require<AbilityScheduler>().CurrentAbility;
    HUDScreen Hud => game.Window<HUDScreen>();
    float ViewYaw => game.Player.cameraTarget.Forward.Yaw;
    Rect Stick => game.Find("Joystick").Require<UiRect>().ScreenBounds;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheJoystickWalksThePlayerWithoutTurningTheView()
    {
        var (start, yaw) = (game.Position, ViewYaw);

        // Half a deflection to the right must read as (0.5, 0) while the pointer is still down.
        game.DragAndHold(Stick.Center, StickAt(0.5f, degrees: 90));
        Assert.InRange(Vector2.Distance(new(0.5f, 0), Hub.Move), 0, 0.01f);
        // The pointer goes back to the centre before the release, because letting go this far
        // straight up would lock the run and leave Move at one instead of zero.
        game.MovePointer(StickAt(3, degrees: 0)).Wait(1).MovePointer(Stick.Center).Release(Key.LeftButton);

        Assert.InRange(game.DistanceTo(start), 1.5f, 2.3f);
        Assert.Equal((Vector2.Zero, yaw), (Hub.Move, ViewYaw));
    }

    /// <summary>
    /// The rows bracket the limits: 0.9 deflections show no sign, 1.1 only the unlocked one, and
    /// 1.3 locks at 10 degrees off vertical but not at 20.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, null, false)]
    [InlineData(1.1f, 0, "Unlocked", false)]
    [InlineData(1.3f, 10, "Lock", true)]
    [InlineData(1.3f, 20, null, false)]
    public void OnlyAFarFlickStraightUpLocksTheRun(float length, float degrees, string? sign, bool locks)
    {
        var indicator = game.Find("Joystick").Require<UIVirtualJoystick>().runLockIndicator!;

        game.DragAndHold(Stick.Center, StickAt(length, degrees));
        Assert.Equal(sign, indicator.IsRunning ? indicator.Sprite!.Name : null);
        // Half a second after the release the indicator may run only if the run is locked, so the
        // "Unlocked" sign of the 1.1 row must be gone by then.
        game.Release(Key.LeftButton).Wait(0.5f);

        Assert.Equal((locks ? Vector2.UnitY : Vector2.Zero, locks), (Hub.Move, indicator.IsRunning));
    }

    [Fact]
    public void TheRunLockEndsWithATapOnTheStickOrWithAMoveKey()
    {
        game.Drag(Stick.Center, StickAt(2, 0)).Click(Stick.Center);
        Assert.Equal(Vector2.Zero, Hub.Move);

        // The lock is set again first, so that S has something to end; Move must then be the key's
        // own direction, with nothing left over from the lock.
        game.Drag(Stick.Center, StickAt(2, 0)).Hold(Key.S);
        Assert.Equal(-Vector2.UnitY, Hub.Move);
        Assert.False(game.Find("Joystick").Require<UIVirtualJoystick>().isRunLocked);
    }

    [Fact]
    public void DraggingOverTheWorldTurnsTheViewAndAimingSlowsThatToAThird()
    {
        game.GiveEquipped("Pistol");
        Assert.Equal(20, TurnByDragging(), tolerance: 0.1);

        game.Press(Key.V);
        Assert.Equal(20 / 3.0, TurnByDragging(), tolerance: 0.1);

        // Losing the pistol while aiming must end the aim by itself: state, button and crosshair
        // all go, and the next drag turns the full 20 degrees again.
        game.Equipment.ClearSlot(game.Equipment.SlotOf("Pistol").slotPosition);
        Assert.False(game.Player.IsAimState.Value || Hud.aimBtn.IsRunning || Hud.targetCross.IsActive);
        Assert.Equal(20, TurnByDragging(), tolerance: 0.1);
    }

    [Theory]
    [InlineData("Jump", Key.Space, typeof(AirControlAbility))]
    [InlineData("Roll", Key.Q, typeof(Roll))]
    [InlineData("Crouch", Key.C, typeof(Crouch))]
    public void AButtonAndItsKeyStartTheSameMove(string button, Key key, Type move)
    {
        // The pointer stays on the button throughout, so holding the left mouse button presses it,
        // while the key works wherever the pointer is.
        game.Hover(game.Find(button));
        foreach (var finger in (Key[])[Key.LeftButton, key])
        {
            game.Hold(finger).Wait(0.1f);
            // The ability is sampled both during the hold and two steps after the release, so a
            // move passes whichever of the two starts it.
            var whileHeld = Ability;
            game.Release(finger).Step(2);
            Assert.Contains(move, new[] { whileHeld?.GetType(), Ability?.GetType() });
            game.Wait(2);
            Assert.IsType<Locomotion>(Ability);
        }
    }

    [Fact]
    public void CrawlTogglesOnceHoweverLongItIsHeld()
    {
        game.Hover(game.Find("Crawl")).HoldFor(3, Key.LeftButton);
        Assert.IsType<Crawl>(Ability);

        game.HoldFor(3, Key.Z);
        Assert.IsType<Locomotion>(Ability);
    }

    [Fact]
    public void AKeyCountsOnceAndOnlyWhileItsButtonWorks()
    {
        var (rolls, jumps, start) = (0, 0, game.Position);
        Hub.OnRollEvent.Add(() => rolls++);
        Hub.OnJumpEvent.Add(() => jumps++);

        // Space and W are pressed while the settings window covers the HUD, so neither may count;
        // the single jump expected at the end comes from the later Space.
        game.Tap("Cog").Press(Key.Space).HoldFor(0.5f, Key.W).Press(Key.Escape).Wait(0.1f);
        Assert.Equal(0, game.DistanceTo(start), tolerance: 0.01);

        game.Press(Key.Q, times: 3, pause: 0.1f).Press(Key.Space);
        Assert.Equal((1, 1), (rolls, jumps));
    }

    [Fact]
    public void TheActionButtonAttacksUnlessItIsLentAndNeverLeavesTheTriggerHeld()
    {
        List<string> heard = [];
        Hub.OnCombatEvent.Add(_ => heard.Add("strike"));
        Hub.OnShootingEvent.Add(pressed => heard.Add(pressed ? "pull" : "release"));

        game.Hold(Key.E);
        // The button is lent out in the middle of a press. The release must still reach the
        // trigger, so "release" is heard here and "use" only from the next full press.
        Hud.SetTempInteractiveEvent(() => heard.Add("use"));
        game.Release(Key.E);
        Hud.SetTempInteractiveEvent(() => heard.Add("use"));
        game.Press(Key.E);

        Assert.Equal(["pull", "strike", "release", "use"], heard);
    }

    [Fact]
    public void TheActionButtonShowsTheWeaponInHand() =>
        Assert.Equal(
            "StoneAxe",
            game.GiveEquipped("StoneAxe").Window<HUDScreen>().interactiveButton.mainIcon.Sprite!.Name
        );

    /// <summary>A point of the stick, in full deflections from its centre and degrees clockwise from straight up.</summary>
    Vector2 StickAt(float length, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        // One full deflection is 0.4 of the stick's width. Sine goes to x and cosine to y, so 0
        // degrees points up and 90 right: on a stick 200 wide, StickAt(0.5, 90) lies 40 to the
        // right of the centre.
        return Stick.Center + new Vector2(sin, cos) * length * 0.4f * Stick.Width;
    }

    float TurnByDragging()
    {
        var before = ViewYaw;
        game.Drag(new(600, 520), new(700, 520));
        // DeltaAngle keeps the result right when the yaw wraps round between the two readings.
        return Maths.DeltaAngle(before, ViewYaw);
    }
}
