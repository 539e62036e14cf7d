// The craft hint, which harvesting gives to a player who lacks a tool.
public sealed partial class TutorialRunner
{
    /// <summary>Marks the HUD's crafting button and, if the window is opened in time, the recipe's cell.</summary>
    /// <param name="time">Real seconds that the hint waits for the window.</param>
    public static void GoToCraft(CraftConfig craft, Action? onComplete, float time)
    {
        var hud = WindowManager.Instance.GetOpenedWindow<HUDScreen>();
        var waiting = new Connections();
        hud?.craftHighlight.SetActive(true);
        waiting += WindowManager.Instance.WaitWindow<CraftingScreen>(screen =>
        {
            EndWait();
            MarkRecipe(screen, craft);
            onComplete?.Invoke();
        });
        Tween.Delay(time, EndWait);

        void EndWait()
        {
            waiting.DisconnectAll();
            hud?.craftHighlight.SetActive(false);
        }
    }

    static void MarkRecipe(CraftingScreen screen, CraftConfig craft)
    {
        if (screen.presenter?.Views.FirstOrDefault(view => view.Config == craft.Result) is { } cell)
            MarkIn(screen, cell.tutorialHighlight);
    }
}
