namespace CinderHalt.Engine;

/// <summary>Keeps at most one of its toggles on. A click cannot switch that one off, only another on.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in Members.ToArray())
            if (member != chosen)
                member.IsOn = false;
    }
}
