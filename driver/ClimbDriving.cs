using CinderHalt.Content;

namespace CinderHalt;

/// <summary>The quarry's wall as a whole; <see cref="Climber"/> has the single moves.</summary>
public static class ClimbDriving
{
    extension(Driver driver)
    {
        /// <summary>The chest on top of the wall, once it is streamed in.</summary>
        public BaseBoxView SummitChest =>
            Scene
                .FindAll<BaseBoxView>()
                .MinBy(box => Vector3.Distance(box.Transform.Position, ClimbingWall.ChestSpot.Position))!;

        /// <summary>Stages the player on the quarry's floor, in front of the first ledge.</summary>
        public Driver TeleportToTheWall() => driver.Teleport(ClimbingWall.At(-7.8f, 0.05f, -4));

        /// <summary>Walks to the wall and climbs it to the top.</summary>
        public Driver ClimbToTheSummit()
        {
            new Climber(driver).ToTheGantry().ToTheSummit();
            return driver;
        }

        /// <summary>Gets from the top of the wall to the quarry's floor unhurt.</summary>
        public Driver ClimbDown()
        {
            new Climber(driver).ToTheFloor();
            return driver;
        }
    }
}
