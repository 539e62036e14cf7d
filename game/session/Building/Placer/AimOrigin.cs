/// <summary>
/// Keeps its object on the camera's line of sight, level with the player. An aim that starts here goes through the
/// middle of the screen, meets nothing behind the player, and is as long indoors as out.
/// </summary>
public sealed class AimOrigin : Component
{
    protected override void Update()
    {
        if (Camera.Main?.Transform is not { } lens || ServiceLocator.Resolve<PlayerBody>() is not { } player)
            return;
        var toPlayer = (player.cameraTarget.Position - lens.Position).ProjectOnto(lens.Forward);
        Transform.SetPose(lens.Position + toPlayer, lens.Rotation);
    }
}
