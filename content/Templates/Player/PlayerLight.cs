namespace CinderHalt.Content;

/// <summary>
/// The glow of the player's lantern, by which a night's enemies are seen, and which flares with every shot. One light
/// does both: only a few shine at once, so a second that came and went would make the lamps around blink.
/// </summary>
sealed class PlayerLight(PlayerBody body, PointLight light) : Component
{
    const float Glow = 0.4f;
    const float Flare = 0.8f;

    public static void Fit(PlayerBody body, SceneObject character)
    {
        var light = new PointLight { Color = Palette.Lamplight, Range = 7 };
        new SceneObject("Lantern Light", light, new PlayerLight(body, light)).At(0.45f, 1.5f, -0.6f).Under(character);
    }

    protected override void LateUpdate() =>
        light.Intensity = body.currentInHandView.value is WeaponEquipView { muzzleFlash.IsPlaying: true }
            ? Flare
            : Glow;
}
