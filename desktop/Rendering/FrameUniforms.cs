using System.Runtime.InteropServices;

namespace CinderHalt.Desktop;

/// <summary>What all shaders know about the frame: the block of the same name in Common.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
struct FrameUniforms
{
    /// <summary>Wrapping the clock keeps waves smooth after hours of play, at the price of one skip.</summary>
    const double ClockPeriod = 2000 * Math.PI;

    Matrix4x4 viewProjection;
    Matrix4x4 nearSunView;
    Matrix4x4 farSunView;
    Vector4 eyeAndClock;
    Vector4 toSunAndDaylight;
    Vector4 sunColor;
    Vector4 skyAmbient;
    Vector4 groundAmbient;
    Vector4 fogColorAndDensity;
    Vector4 skyColor;
    Vector4 shadowCenterAndRadius;
    Vector4 shadowTexels;

    /// <summary>The game's time in seconds, which sways the wind.</summary>
    public static float Clock => (float)(Time.Precise(realTime: false) % ClockPeriod);

    public FrameUniforms(FramePlan plan, Lighting lighting)
    {
        viewProjection = plan.ViewProjection;
        nearSunView = plan.NearShadows.ViewProjection;
        farSunView = plan.FarShadows.ViewProjection;
        eyeAndClock = new(plan.View.Position, Clock);
        toSunAndDaylight = new(-lighting.Sun?.Direction.Normalized ?? Vector3.Up, lighting.Daylight);
        sunColor = (lighting.Sun?.Color ?? Color.Black).AsVector4;
        skyAmbient = lighting.Ambient.AsVector4;
        groundAmbient = (lighting.Ambient * lighting.GroundBounce).AsVector4;
        fogColorAndDensity = lighting.FogColor.AsVector4 with { W = lighting.Fog ? lighting.FogDensity : 0 };
        skyColor = lighting.SkyColor.AsVector4;
        shadowCenterAndRadius = new(plan.FarShadows.Center, plan.FarShadows.Radius);
        shadowTexels = new(plan.NearShadows.TexelSize, plan.FarShadows.TexelSize, 0, 0);
    }
}
