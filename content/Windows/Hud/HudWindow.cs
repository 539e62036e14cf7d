namespace CinderHalt.Content;

/// <summary>The HUD. Each feature adds its parts from a file of its own; their order here is their order in a row or column.</summary>
static class HudWindow
{
    public static SceneObject Build() =>
        Ui.Screen<HUDScreen>(
            WindowOrder.Hud,
            screen =>
            {
                var hud = new HudLayout(screen);
                screen.Carrying(hud.Controls, new MobileDisableAutoSwitchControls());

                HudVitals.AddTo(hud);
                HudTimers.AddTo(hud);
                HudSteering.AddTo(hud);
                HudActions.AddTo(hud);
                HudBag.AddTo(hud);
                HudBuilding.AddTo(hud);
                HudTasks.AddTo(hud);
                screen.settingsBtn = hud.AddMenuButton(Icons.Cog, "settings.title");
                HudOnboarding.AddTo(hud);
                return [hud.TopLeft, hud.TopCentre, hud.TopRight, hud.BottomCentre];
            }
        );
}
