namespace CinderHalt.Content;

/// <summary>What makes a round icon on the HUD understandable: its key, and its name under the pointer.</summary>
static class HudModifiers
{
    extension<T>(T control)
        where T : Component
    {
        /// <summary>Lets the key of an input action press the control, in place of reaching the player directly.</summary>
        public T WithAction(string actionName)
        {
            var action = InputBindings.Get(actionName);
            return control.Carrying(new ActionClaim(action)).WithKey(action.key);
        }

        /// <summary>Names the control while the pointer is over it, in a tip pinned to the control.</summary>
        public T WithTip(string key, Vector2 anchor, float x, float y)
        {
            var tip = Tip(key).Pinned(anchor, x, y);
            return control.Holding(tip).Carrying(new HoverTip(tip.SceneObject));
        }
    }

    /// <summary>A small caption, hidden until a <see cref="HoverTip"/> shows it.</summary>
    public static UiRect Tip(string key) =>
        Ui.Card(Ui.Text(key).OfSize(14).OnOneLine()).Named("Tip").Padded(10, 5).Hidden();
}
