namespace Zorveld.Features.Runtime.Buildings.Part;

/// <summary>How much a building part can take.</summary>
public sealed class HealthSettings
{
    public const float BaseHealth = 100;

    /// <summary>It takes no damage.</summary>
    public bool m_Invulnerable;

    /// <summary>Never below 0.</summary>
    public float m_MaxHealth
    {
        get;
        set => field = MathF.Max(0, value);
    } = BaseHealth;

    /// <summary>Between 0 and the maximum.</summary>
    public float m_CurrentHealth
    {
        get;
        set => field = Math.Clamp(value, 0, m_MaxHealth);
    } = BaseHealth;
}
