namespace CinderHalt.Content;

/// <summary>The colours and measures that all windows share. Measures are units of a screen of 1280 x 720.</summary>
public static class Theme
{
    public static readonly Color Text = Palette.Cream;
    public static readonly Color Muted = Color.Hex(0xB3AD9F);
    public static readonly Color Accent = Palette.Ember;
    public static readonly Color OnAccent = Color.Hex(0x2B1706);
    public static readonly Color Good = Color.Hex(0x8FC65F);
    public static readonly Color Bad = Color.Hex(0xE2574A);
    public static readonly Color Water = Color.Hex(0x5FB4DC);
    public static readonly Color Gold = Palette.Yellow;

    /// <summary>Laid over the world behind a window.</summary>
    public static readonly Color Dim = Color.Hex(0x0A0D14, 0.5f);
    public static readonly Color Window = Color.Hex(0x20252E, 0.97f);

    /// <summary>The backing of whatever lies straight on the world.</summary>
    public static readonly Color Plate = Color.Hex(0x161A21, 0.72f);
    public static readonly Color Card = Color.Hex(0x2D333E);
    public static readonly Color Well = Color.Hex(0x0D1015, 0.55f);
    public static readonly Color Button = Color.Hex(0x434B59);
    public static readonly Color Line = Palette.Cream with { A = 0.12f };
    public static readonly Color Shadow = Color.Black with { A = 0.45f };

    public const float TitleSize = 27;
    public const float HeadingSize = 20;
    public const float TextSize = 17;
    public const float HintSize = 15;

    public const float Gap = 12;
    public const float SmallGap = 8;
    public const float Padding = 24;

    /// <summary>Kept free along the edges of the screen.</summary>
    public const float Margin = 20;
    public const float WindowRadius = 18;
    public const float Radius = 10;
    public const float ButtonHeight = 46;
    public const float CellSize = 76;
}
