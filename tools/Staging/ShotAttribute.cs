namespace CinderHalt.Tools;

/// <summary>
/// Marks a static method that sets a <see cref="Stage"/> for the picture NAME.png. The picture is the stage as the
/// method leaves it or, if the method added frames, a sheet of those.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
