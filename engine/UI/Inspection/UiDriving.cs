namespace CinderHalt.Engine;

/// <summary>
/// The driver's verbs for the UI. They use the pointer on what is drawn, scrolling lists as needed, and throw when a
/// player could not do the same.
/// </summary>
public static class UiDriving
{
    /// <summary>How long a player waits for a window to finish moving before giving up on it.</summary>
    const float Patience = 1;

    const int MostWheelTurns = 60;

    extension(Driver driver)
    {
        /// <summary>Every text that can be seen, in drawing order.</summary>
        public List<string> Texts => ShownUi.Texts();

        /// <summary>Taps the topmost object with this name or this text on it.</summary>
        public Driver Tap(string nameOrText) => driver.Tap(driver.Find(nameOrText));

        public Driver Tap(SceneEntity target) => driver.Click(driver.Reach(target));

        public Driver Hover(SceneEntity target) => driver.MovePointer(driver.Reach(target));

        public Driver Drag(SceneEntity from, SceneEntity to) => driver.Drag(driver.Reach(from), CentreOf(to));

        public Driver Scroll(SceneEntity over, float notches) => driver.Hover(over).Scroll(notches);

        /// <summary>Whether some visible text contains this one.</summary>
        public bool Sees(string text) => driver.Texts.Exists(shown => shown.Contains(text));

        /// <summary>Whether a click in the middle of an object would reach it just now.</summary>
        public bool CanReach(SceneEntity target) =>
            target.SceneObject.IsActiveInHierarchy
            && UiSystem.TopAt(CentreOf(target))?.Transform is { } top
            && (
                top.IsWithin(target.SceneObject.Transform)
                || target.Get<IPointerTarget>() is null
                    && top.SceneObject == target.SceneObject.Receiver<IPointerTarget>()
            );

        /// <summary>The topmost shown object with this name or this text on it.</summary>
        public SceneObject Find(string nameOrText) =>
            driver.Await(() => Named(nameOrText) is not null)
                ? Named(nameOrText)!
                : throw new InvalidOperationException(
                    $"\"{nameOrText}\" is not shown; these are: {string.Join(" | ", driver.Texts)}"
                );

        /// <summary>Throws if any text or control on show is cut off, overflows or lacks a translation, on any screen.</summary>
        public Driver CheckLayout() =>
            UiAudit.Problems(driver.Host) is { Count: > 0 } problems
                ? throw new InvalidOperationException("The UI has faults:\n" + string.Join('\n', problems))
                : driver;

        /// <summary>Brings an object within reach of the pointer, and returns where it is then.</summary>
        public Vector2 Reach(SceneEntity target)
        {
            driver.ScrollTo(target);
            if (driver.Await(() => driver.CanReach(target)))
                return CentreOf(target);
            var reason =
                !target.SceneObject.IsActiveInHierarchy ? "it is hidden"
                : UiSystem.TopAt(CentreOf(target)) is { } cover ? $"the pointer meets \"{cover.Path}\" there"
                : "nothing takes the pointer there";
            throw new InvalidOperationException($"\"{target.SceneObject.Path}\" cannot be reached: {reason}");
        }

        void ScrollTo(SceneEntity target)
        {
            if (!target.SceneObject.IsActiveInHierarchy || target.GetInParents<ScrollView>() is not { } list)
                return;
            for (var turn = 0; turn < MostWheelTurns && !list.Rect.Contains(CentreOf(target)); turn++)
            {
                var away = CentreOf(target) - CentreOf(list);
                driver.Scroll(list, MathF.Sign(list.Horizontal ? -away.X : away.Y)).WaitUntil(() => !list.IsGliding);
            }
        }

        bool Await(Func<bool> condition)
        {
            for (var waited = 0f; waited < Patience && !condition(); waited += driver.Host.FrameTime)
                driver.Step();
            return condition();
        }
    }

    static Vector2 CentreOf(SceneEntity target) => target.Require<UiRect>().ScreenBounds.Center;

    // A window's title may read like one of its buttons, so what can be pressed comes first.
    static SceneObject? Named(string nameOrText) =>
        ShownUi
            .All()
            .Select(shown => shown.Rect.SceneObject)
            .Where(shown => shown.Name == nameOrText || shown.Get<Label>()?.Text == nameOrText)
            .OrderBy(shown => shown.Receiver<IPressTarget>() is not null)
            .LastOrDefault();
}
