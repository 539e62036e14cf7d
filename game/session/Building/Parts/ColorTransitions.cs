namespace Zorveld.Features.Runtime.Buildings.Part;

/// <summary>The ways in which a preview takes on a colour.</summary>
public enum TransitionType
{
    NONE,
    FADE,
    PULSE,
    FLASH,
}

/// <summary>A timed effect on the colour of a preview.</summary>
public interface IColorTransition
{
    /// <summary>Seconds until it may begin again.</summary>
    float Duration { get; }

    Color ColorAt(float seconds, Color from, Color to);
}

/// <summary>Blends to the colour, and rests.</summary>
public sealed class FadingTransition : IColorTransition
{
    const float Rest = 0.5f;

    /// <summary>In seconds.</summary>
    public float m_FadeDuration = 0.1f;

    public float Duration => m_FadeDuration + Rest;

    public Color ColorAt(float seconds, Color from, Color to) =>
        seconds < m_FadeDuration ? Color.Lerp(from, to, seconds / m_FadeDuration) : to;
}

/// <summary>Lets the colour's alpha swell and ebb.</summary>
public sealed class PulseTransition : IColorTransition
{
    /// <summary>Seconds for one swell and ebb.</summary>
    public float m_PulseDuration = 1;

    /// <summary>The limits of the alpha.</summary>
    public float m_PulseMinAlpha,
        m_PulseMaxAlpha = 1;

    public float Duration => m_PulseDuration;

    public Color ColorAt(float seconds, Color from, Color to) =>
        to with
        {
            A = Maths.Lerp(m_PulseMinAlpha, m_PulseMaxAlpha, Maths.PingPong(2 * seconds / Duration, 1)),
        };
}

/// <summary>Alternates between the colour and white.</summary>
public sealed class FlashingTransition : IColorTransition
{
    /// <summary>Seconds that each of the two shows.</summary>
    public float m_FlashDuration = 0.1f;

    /// <summary>The flashes in one run.</summary>
    public int m_FlashCount = 5;

    public float Duration => 2 * m_FlashDuration * m_FlashCount;

    public Color ColorAt(float seconds, Color from, Color to) =>
        (int)(seconds / m_FlashDuration) % 2 == 0 ? to : Color.White;
}
