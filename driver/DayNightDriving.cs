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

        /// <summary>Stages the eve of a night through the saves, which takes a restart, and waits for it to fall.</summary>
        public Driver SkipToNight(int day = 1)
        {
            // The waves are armed 15 s into a session.
            const float SecondsLeft = 17;
            driver.DayNight.Pause();
            LayeredSaves.Set(DayNightService.SecondsToNightKey, SecondsLeft);
            LayeredSaves.Set(DayNightService.DaysCountKey, day);
            return driver.Restart().IdleUntilNightIn(0);
        }
    }
}
