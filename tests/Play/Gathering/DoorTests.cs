/*
 * Tests a door's swing and its lock by the angle between its pivot and the shut position.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public class DoorTests : GatheringTest
{
    static float Ajar(Door door) => door.pivot!.LocalRotation.AngleTo(Quaternion.Identity);

    [Fact]
    public void ASecondUseTurnsTheDoorBackFromWhereItIsInAWholeSwing()
    {
        var door = Put<Door>(Doors.Build());
        door.animationDuration = 1;

        // The way back takes a full second from wherever the door was, so after 0.45 s it is still
        // ajar, and 0.6 s more shuts it.
        game.Use(door).Wait(0.45f).Press(Key.E).Wait(0.45f);
        Assert.InRange(Ajar(door), 20, 30);

        game.Wait(0.6f);
        Assert.True(!door.IsOpen && Ajar(door) < 0.1f);
    }

    [Fact]
    public void ALockedDoorStaysAsItIsShutOrOpen()
    {
        var door = Put<Door>(Doors.Build(locked: true));
        game.Use(door).Wait(1);
        Assert.True(Ajar(door) < 0.1f);

        door.SetLocked(false);
        game.Use(door).Wait(1);
        door.SetLocked(true);
        game.Use(door).Wait(1);
        Assert.Equal(door.openRotation.Y, Ajar(door), tolerance: 0.1);
    }
}
