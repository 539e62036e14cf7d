using CinderHalt.Content;

namespace CinderHalt;

/// <summary>Builds as a player would: through the window, by looking at the place, and with the confirm key.</summary>
public static class BuildDriving
{
    /// <summary>Seconds that the camera takes to move over to the building view.</summary>
    const float CameraBlend = 0.5f;

    extension(Driver driver)
    {
        public BuildingPlacer Placer => BuildingPlacer.Instance!;

        /// <summary>What stands, in the order in which it was built.</summary>
        public List<BuildingPart> Parts =>
            [
                .. BuildingManager.Instance!.m_RegisteredBuildingParts.Where(part =>
                    part.m_State != BuildingPart.StateType.PREVIEW
                ),
            ];

        public BuildingScreen OpenBuilding() => driver.Open<BuildingScreen>(Key.B);

        /// <summary>The card of a part in the open building window, after turning to its page.</summary>
        public BuildingTabView PartCard(string partId)
        {
            var window = driver.Window<BuildingScreen>();
            driver.Tap(
                window.tabsPresenter!.Views.First(view => view.data!.buildings.Exists(entry => entry.id == partId))
            );
            return window.partPresenter!.data.First(pair => pair.item.id == partId).view;
        }

        /// <summary>Takes a part in hand, unless it is there already; throws when the window refuses.</summary>
        public Driver ChoosePart(string partId)
        {
            if (
                driver.Placer is { m_BuildMode: BuildingPlacer.BuildMode.PLACE, IsRelocating: false } placer
                && placer.m_SelectedBuildingPart?.Identifier == partId
            )
                return driver;
            driver.OpenBuilding();
            return driver.Tap(driver.PartCard(partId)).EnterMode();
        }

        /// <summary>Builds a part by looking at a point from where the player stands. The placing mode stays on.</summary>
        public BuildingPart Build(string partId, Vector3 lookAt) => driver.ChoosePart(partId).PlaceAt(lookAt);

        /// <summary>Builds a part on the ground or floor a few steps ahead, and leaves the placing mode.</summary>
        public BuildingPart BuildAhead(string partId, float metres = 4)
        {
            var part = driver.Build(
                partId,
                driver.Position + driver.Player.cameraTarget.Forward.Flat.Normalized * metres
            );
            driver.StopBuilding();
            return part;
        }

        /// <summary>Looks at a point and confirms; throws with the advice on the screen when nothing is placed.</summary>
        public BuildingPart PlaceAt(Vector3 lookAt)
        {
            BuildingPart? placed = null;
            using (driver.Placer.onBuildPlaced.Subscribe(part => placed = part))
                driver.AimAt(lookAt).Press(Key.F);
            return placed
                ?? throw new InvalidOperationException(
                    $"Nothing was placed at {lookAt} from {driver.Position}: {Scene.Find<BuildModeGuide>()?.advice.key}, the ghost is at {driver.Placer.m_CurrentPreview?.Transform.Position}"
                );
        }

        /// <summary>Picks a standing part up; <see cref="PlaceAt"/> puts it down.</summary>
        public Driver Lift(BuildingPart part) => driver.Tap(driver.OpenBuilding().editBtn).EnterMode().ConfirmOn(part);

        public Driver PullDown(BuildingPart part) =>
            driver.Tap(driver.OpenBuilding().destroyBtn).EnterMode().ConfirmOn(part).StopBuilding();

        /// <param name="material"><see cref="ModelSettings.Stone"/> or <see cref="ModelSettings.Metal"/>.</param>
        public Driver Upgrade(BuildingPart part, int material)
        {
            var choice = driver.Tap(driver.OpenBuilding().upgradeBtn).Window<BuildingUpgradeScreen>();
            return driver
                .Tap(material == ModelSettings.Stone ? choice.stoneTab : choice.metalTab)
                .EnterMode()
                .ConfirmOn(part)
                .StopBuilding();
        }

        public Driver StopBuilding() => driver.Placer.IsBuilding ? driver.Press(Key.Escape).Wait(CameraBlend) : driver;

        /// <summary>Stages a part for nothing, where building it is not the story.</summary>
        public BuildingPart StagePart(string partId, Vector3 position, float yaw = 0, int material = ModelSettings.Wood)
        {
            var manager = BuildingManager.Instance!;
            var template =
                manager.GetBuildingPartByIdentifier(partId)
                ?? throw new ArgumentException($"There is no part \"{partId}\"");
            var part = manager.PlaceBuildingPart(template, position, new(0, yaw, 0), Vector3.One, uniqueId: "")!;
            part.ChangeModel(material);
            part.UpgradeHealth(material);
            return part;
        }

        /// <summary>Stages exactly this many parts, as houses of all three materials on the building ground.</summary>
        public Driver StageBase(int parts)
        {
            foreach (var (id, position, yaw, material) in StagedBase.Parts(Valley.BuildingGround.At(0, 0)).Take(parts))
                driver.StagePart(id, position, yaw, material);
            return driver.Step();
        }

        // The placer aims where the camera looked a frame before.
        Driver AimAt(Vector3 point) => driver.LookAt(point).Step(2);

        Driver EnterMode() =>
            driver
                .WaitUntil(() => !driver.IsOpen<BuildingScreen>(), 1, "the building window to accept the choice")
                .Wait(CameraBlend);

        Driver ConfirmOn(BuildingPart part) =>
            driver
                .AimAt(part.m_ModelSettings.GetModel!.GetInChildren<Collider>()!.Bounds.Center)
                .Placer.m_CurrentPreview == part
                ? driver.Press(Key.F)
                : throw new InvalidOperationException(
                    $"The aim meets {driver.Placer.m_CurrentPreview} on the way to {part}"
                );
    }
}
