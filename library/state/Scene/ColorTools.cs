/// <summary>Small colour functions.</summary>
public static class ColorTools
{
    /// <summary>
    /// Returns a changed copy; the alpha is not clamped here.
    /// </summary>
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };
}
