/// <summary>A material that burns.</summary>
public class FuelItemConfig : MaterialConfig
{
    /// <summary>How long one unit burns, in minutes.</summary>
    public float burningTime = 1;

    public float GetBurningSeconds(float multiplier = 1) => burningTime * TimeSpan.SecondsPerMinute * multiplier;
}
