namespace CinderHalt;

/// <summary>Passes the time of day.</summary>
public static class DayNightDriving
{
    extension(Driver driver)
    {
        public DayNightService DayNight => driver.Service<DayNightService>();

        /// <summary>Stands about until the night is that near; at 0, until it has begun.</summary>
        public Driver IdleUntilNightIn(float seconds)
        {
            while (driver.DayNight.TimeToNight.Value > seconds)
                driver.Idle(1);
            return driver;
        }
    }
}
