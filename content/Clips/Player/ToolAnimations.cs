namespace CinderHalt.Content;

/// <summary>The override sets that Tools.json names: what the player's clips become while a kind of tool is in hand.</summary>
static class ToolAnimations
{
    public static void Register()
    {
        Add("AxeAnimations", MeleeClips.TwoHanded);
        Add("PickaxeAnimations", [(ToolClips.Chop, ToolClips.Mine), .. MeleeClips.TwoHanded]);
        Add("ShovelAnimations", [(ToolClips.Chop, ToolClips.Dig), .. MeleeClips.TwoHanded]);
        Add("MacheteAnimations", MeleeClips.OneHanded);
    }

    static void Add(string name, (AnimationClip Original, AnimationClip Replacement)[] clips) =>
        Assets.Add("Animations", name, () => PlayerGraph.Default.WithOverrides(name, clips));
}
