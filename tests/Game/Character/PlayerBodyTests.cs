/*
 * Checks what the player holds and where dropped things appear. Equipping goes through Body.Equip
 * and then a short wait, after which the view in the hand and the camera's shoulder offset are
 * read.
 */
namespace CinderHalt.Tests;

public class PlayerBodyTests : PlayerFixture
{
    [Fact]
    public void OnlyTheWeaponSlotShowsInTheHandAndAFirearmMovesTheCameraOver()
    {
        var follow = Body.DefaultCamera.Require<ThirdPersonFollow>();
        var usual = follow.shoulderOffset.X;

        var pistol = Equip("Pistol", SlotType.Weapon);
        // The same item again, or one for another slot, must leave the very same view in the hand.
        Assert.Same(pistol, Equip("Pistol", SlotType.Weapon));
        Assert.Same(pistol, Equip("SmallBackpack", SlotType.Backpack));
        Assert.Equal(0.35f, follow.shoulderOffset.X, 1e-4f);

        Assert.NotSame(pistol, Equip("StoneAxe", SlotType.Weapon));
        Assert.Equal(usual, follow.shoulderOffset.X, 1e-4f);
        Assert.Null(Equip(null, SlotType.Weapon));

        EquipView? Equip(string? id, SlotType slot)
        {
            Body.Equip(id is null ? null : Assets.Get<EquipmentItemConfig>(id), null, slot);
            Game.Wait(0.3f);
            // SingleOrDefault throws on a second view, so this also shows that the old one is gone
            // after 0.3 s.
            Assert.Same(
                Body.currentInHandView.value,
                Body.rightHandSpawnPoint.GetAllInChildren<EquipView>().SingleOrDefault()
            );
            return Body.currentInHandView.value;
        }
    }

    [Theory]
    [InlineData(5.9f, 9), InlineData(6, 7)]
    public void DropsAppearAheadAndNeverUnderTheGround(float height, float expected)
    {
        // These are world heights, and the floor block spans 9 to 10. From 6 the drop is 1 up and
        // 1 ahead, at 7; from 5.9 it lands at 9. No step runs in between, so the player has not
        // moved.
        Body.mover.SetPosition(new(10, height, 5));
        Assert.Equal(new(10, expected, 6), Body.dropPosition);
    }
}
