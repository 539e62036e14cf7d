namespace CinderHalt.Content;

/// <summary>The day with its countdown to night, and in its place by night the countdown to dawn.</summary>
static class HudTimers
{
    /// <summary>Fixed, so that the plate keeps still as the digits change.</summary>
    const float CountdownWidth = 64;

    static readonly Color Moonlight = Color.Hex(0xB4C8F5);

    public static void AddTo(HudLayout hud)
    {
        var (day, untilNight, untilDay) = (Ui.Heading(""), Countdown(), Countdown());
        hud.TopCentre.Holding(
            Timer(Icons.Sun, Theme.Gold, day, Ui.Heading("hud.nightIn"), untilNight)
                .Named("Day timer")
                .Carrying(new DayTimerView { dayText = day, timeText = untilNight }),
            Timer(Icons.Moon, Moonlight, Ui.Heading("hud.night"), Ui.Heading("hud.dawnIn"), untilDay)
                .Named("Night timer")
                .Carrying(new NightTimerView { timeText = untilDay })
        );
    }

    static Label Countdown() => Ui.Heading().Tinted(Color.White).OnOneLine().Wide(CountdownWidth);

    /// <summary>The countdown says what it counts down to, or "Day 1 09:56" would read as the time of day.</summary>
    static UiRect Timer(Sprite icon, Color color, Label title, Label until, Label countdown) =>
        Ui.Plate(
                Ui.Row(
                    Ui.Icon(icon, 26).Tinted(color),
                    title.Tinted(color).OnOneLine(),
                    until.Tinted(Color.White with { A = 0.75f }).OnOneLine(),
                    countdown
                )
            )
            .Padded(16, 10);
}
