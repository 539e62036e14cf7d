namespace CinderHalt.Engine;

/// <summary>Where a <see cref="ModelPicture"/> is taken from, in degrees.</summary>
/// <param name="Yaw">0 faces the model's front (+z), 90 its right side (+x).</param>
/// <param name="Pitch">How far the view looks down.</param>
/// <param name="Roll">Turns the picture clockwise, so that a long thing can lie along the diagonal.</param>
/// <param name="Focus">The part of the model to frame, such as a head; all of it when not given.</param>
public readonly record struct PictureView(float Yaw, float Pitch, float Roll = 0, Bounds? Focus = null)
{
    /// <summary>Shows the front, one side and the top.</summary>
    public static PictureView ThreeQuarter => new(35, 28);

    internal Quaternion ModelToView => Rotation.Euler(Pitch, Yaw + 180, Roll).Inverted;
}
