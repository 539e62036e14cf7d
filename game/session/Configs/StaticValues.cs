/// <summary>Tuning that the whole game shares.</summary>
public static class StaticValues
{
    /// <summary>Real seconds from the start of a session until play begins.</summary>
    public const float loadingTime = 10;

    public const float maxHunger = 100;
    public const float maxThirst = 100;
    public const float maxCold = 100;
}
