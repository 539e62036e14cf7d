using CinderHalt.Content;

namespace CinderHalt;

/// <summary>Where the depot's course and the quarry's ladders begin; <see cref="CourseRunner"/> has the moves.</summary>
public static class CourseDriving
{
    extension(Driver driver)
    {
        /// <summary>The box at a spot, once it is streamed in.</summary>
        public BaseBoxView BoxAt(Spot spot) =>
            Scene.FindAll<BaseBoxView>().MinBy(box => Vector3.Distance(box.Transform.Position, spot.Position))!;

        public Driver TeleportToThePound() =>
            driver.Teleport(DepotCourse.At(GoodsPound.Barrier - 3.5f, 0.05f, GoodsPound.Lane));

        public Driver TeleportToTheDock() =>
            driver.Teleport(DepotCourse.At(CoalStage.Dock.Center.X, 0.05f, CoalStage.Dock.Max.Z + 1.5f));

        public Driver TeleportToTheCrate() => driver.Teleport(DepotCourse.At(OilStore.Bay.X, 0.05f, 6.5f));

        public Driver TeleportToTheLadders() =>
            driver.Teleport(ClimbingWall.At(ClimbingWall.Wing.Min.X - 3, 0.05f, 3.5f));
    }
}
