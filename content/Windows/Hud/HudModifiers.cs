namespace CinderHalt.Content;

/// <summary>What makes a round icon on the HUD understandable: its key, and its name under the pointer.</summary>
static class HudModifiers
{
    const float TipHeight = 26;

    extension<T>(T control)
        where T : Component
    {
        /// <summary>Lets the key of an input action press the control, in place of reaching the player directly.</summary>
        public T WithAction(string actionName)
        {
            var action = InputBindings.Get(actionName);
            return control.Carrying(new ActionClaim(action)).WithKey(action.key);
        }

        /// <summary>Names the control while the pointer rests on it. One near the top of the screen has its name below it.</summary>
        public T WithTip(string key, bool below = false)
        {
            var tip = Ui.Plate(Ui.Text(key).OfSize(14).OnOneLine())
                .Named("Tip")
                .Padded(10, 0)
                .High(TipHeight)
                .Justified(Align.Center);
            tip = below ? tip.Pinned(Anchor.BottomRight, 0, -TipHeight - 14) : tip.Pinned(Anchor.Top, 0, TipHeight + 4);
            return control.Holding(tip.Hidden()).Carrying(new HoverTip(tip.SceneObject));
        }
    }
}
