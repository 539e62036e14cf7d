/// <summary>The way the player looks, which gives the stick its meaning.</summary>
public static class PlayerView
{
    public static Quaternion Rotation => Camera.Main?.Transform.Rotation ?? Quaternion.Identity;

    public static float Yaw => Rotation.EulerAngles.Y;

    /// <summary>The compass heading that a stick input points along.</summary>
    public static float HeadingOf(Vector2 input) => Yaw + input.AtHeight(0).Yaw;
}
