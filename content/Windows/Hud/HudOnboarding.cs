namespace CinderHalt.Content;

/// <summary>Gives the HUD's controls the ids by which the onboarding's script knows them.</summary>
static class HudOnboarding
{
    public static void AddTo(HudLayout hud)
    {
        var screen = hud.Screen;
        screen.touchZone.KnownAs("look-zone");
        screen.GetInChildren<UIVirtualJoystick>()!.KnownAs("joystick");
        screen.exitBuildingBtn.KnownAs("stop-building");
        screen.equipmentBtn.KnownAs("hud-bag");
        screen.craftingBtn.Carrying(Reporter("hud-crafting", screen.craftingBtn));
        screen.buildingBtn.Carrying(Reporter("hud-building", screen.buildingBtn.Require<Button>()));

        // Not on the button, which is hidden until a part is in hand and would keep the step waiting.
        screen.Carrying(Reporter("place", screen.buildValidateBtn));
    }

    static UiClickComponent Reporter(string id, Button button) => new() { id = id, eventButton = button };
}
