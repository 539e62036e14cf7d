namespace CinderHalt;

/// <summary>Getting into and out of a session, and reading its state.</summary>
public static class SessionDriving
{
    extension(Driver driver)
    {
        public PlayerBody Player => driver.Service<PlayerBody>();

        /// <summary>Where the player's feet are.</summary>
        public Vector3 Position => driver.Player.mover.Transform.Position;

        public int HitPoints => driver.Player.health.CurrentHP.Value;

        /// <summary>The vitals and the rest of the session's saved state.</summary>
        public GameData Data => driver.Service<GameData>();

        /// <summary>A registered service; throws when there is none.</summary>
        public T Service<T>()
            where T : class =>
            ServiceLocator.Resolve<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered");

        /// <summary>Whether a window of this type is open, on top or not.</summary>
        public bool IsOpen<T>()
            where T : WindowBase => WindowManager.Instance.IsOpend<T>();

        /// <summary>Waits for a window to open, and returns it.</summary>
        public T Window<T>(float seconds = 3)
            where T : WindowBase
        {
            driver.WaitUntil(driver.IsOpen<T>, seconds, $"the window {typeof(T).Name}");
            return WindowManager.Instance.GetOpenedWindow<T>()!;
        }

        /// <summary>Waits until the loading window is gone, mostly in long frames because there is nothing to watch.</summary>
        public Driver PassLoading() =>
            driver
                .Idle(StaticValues.loadingTime - Time.RealNow)
                .WaitUntil(() =>
                    Time.RealNow > StaticValues.loadingTime
                    && WindowManager.Instance.GetInChildren<LoadingScreen>() is null
                );

        /// <summary>Lets time pass in the longest frames that keep game time whole: six times cheaper than waiting.</summary>
        public Driver Idle(float seconds)
        {
            var frameTime = driver.Host.FrameTime;
            driver.Host.FrameTime = Time.MaxDelta;
            try
            {
                return driver.Wait(seconds);
            }
            finally
            {
                driver.Host.FrameTime = frameTime;
            }
        }

        /// <summary>Quits, stays away for a while by the wall clock, starts on the same folder and passes loading.</summary>
        public Driver Restart(TimeSpan away = default)
        {
            driver.Host.Restart(away);
            return driver.PassLoading();
        }

        /// <summary>Like <see cref="Restart"/> after a crash: no quit hook runs.</summary>
        public Driver CrashAndRestart(TimeSpan away = default)
        {
            driver.Host.Restart(away, abruptly: true);
            return driver.PassLoading();
        }
    }
}
