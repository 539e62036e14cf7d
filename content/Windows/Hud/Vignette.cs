namespace CinderHalt.Content;

/// <summary>A colour that creeps in from the edges of the screen and leaves its middle clear.</summary>
static class Vignette
{
    const int Size = 128;

    static readonly Sprite shape = new(() => Texture.Paint(Size, Size, ColorAt));

    public static Image Of(Color color) =>
        Ui.Part(
                "Vignette",
                new Image
                {
                    Sprite = shape,
                    KeepsAspect = false,
                    Color = color,
                }
            )
            .Covering();

    static Color ColorAt(int x, int y)
    {
        var fromCentre = Vector2.Abs(new Vector2(x, y) / (Size - 1) * 2 - Vector2.One);
        var distance = MathF.Cbrt(Vector2.Dot(fromCentre * fromCentre, fromCentre));
        return Color.White with { A = Maths.SmoothStep(0.62f, 1.2f, distance) };
    }
}
