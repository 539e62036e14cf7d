namespace CinderHalt.Engine;

/// <summary>The game's input actions.</summary>
public sealed class InputBindings : Asset
{
    /// <summary>The name under which the game's one set of bindings is kept.</summary>
    public const string AssetName = "InputAsset";

    /// <summary>The actions by name.</summary>
    public Dictionary<string, InputAction> actions = [];

    /// <summary>The action of that name; null when it or the bindings are missing.</summary>
    public static InputAction? Find(string name) =>
        Assets.Find<InputBindings>(AssetName)?.actions.GetValueOrDefault(name);

    /// <summary>Like <see cref="Find"/>, for an action that must exist.</summary>
    public static InputAction Get(string name) =>
        Find(name) ?? throw new AssetException($"there is no input action named \"{name}\"");
}
