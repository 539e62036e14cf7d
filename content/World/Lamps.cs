/*
 * Fades lamps and window glass in step with the daylight. Light makes lamps that are switched off
 * and tagged, Start collects those below this object, and LateUpdate sets their strength along
 * with the colour of the shared glass. Lamps added after Start are not collected.
 */
namespace CinderHalt.Content;

/// <summary>Lights the valley's windows and lanterns as the daylight goes.</summary>
public sealed class Lamps : Component
{
    const float LitBelow = 0.45f;
    const float OutAbove = 0.9f;

    static readonly Color DayGlass = Color.Hex(0x6F93A3);
    static readonly Color NightGlass = Color.Hex(0xFFC768);

    /// <summary>
    /// One material for all the glass, so that a single change of colour reaches every window that
    /// uses it.
    /// </summary>
    static readonly PerRun<Material> glass = new(() =>
        new Material
        {
            Name = "Lamp glass",
            Unlit = true,
            Color = DayGlass,
        }
    );

    List<PointLight> lights = [];
    /// <summary>
    /// No darkness is ever -1, so the first update always applies.
    /// </summary>
    float shown = -1;

    public static Material Glass => glass.Value;

    public static SceneObject Light(float range, float halo = 0) =>
        new SceneObject(
            "Lamp",
            new PointLight
            {
                Color = Color.Hex(0xFFB862),
                Range = range,
                Halo = halo,
                Enabled = false,
            }
        ).Tagged(nameof(Lamps));

    /// <summary>
    /// The tag keeps other lights among the children out of this.
    /// </summary>
    protected override void Start() =>
        lights = GetAllInChildren<PointLight>(includeInactive: true)
            .FindAll(light => light.SceneObject.Tag == nameof(Lamps));

    protected override void LateUpdate()
    {
        // The limits are given from bright to dark, so the result rises as daylight falls: 0 from
        // 0.9 up, 0.5 at 0.675, and 1 from 0.45 down.
        var darkness = Maths.SmoothStep(OutAbove, LitBelow, Lighting.Current.Daylight);
        if (darkness == shown)
            return;
        shown = darkness;
        Glass.Color = Color.Lerp(DayGlass, NightGlass, darkness);
        foreach (var light in lights)
            (light.Intensity, light.Enabled) = (darkness, darkness > 0);
    }
}
