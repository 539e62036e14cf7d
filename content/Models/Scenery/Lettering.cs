namespace CinderHalt.Content;

/// <summary>The signwriter's few capitals, as strokes on a grid 2 wide and 4 high.</summary>
static class Lettering
{
    const float Advance = 3.2f;

    // Each stroke is a run of points, written as their x and y digits.
    static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "0003142320 0222",
        ['C'] = "241403011020",
        ['D'] = "00041423211000",
        ['E'] = "24040020 0212",
        ['H'] = "0004 2024 0222",
        ['I'] = "1014",
        ['L'] = "040020",
        ['N'] = "00042024",
        ['R'] = "000414231202 1220",
        ['T'] = "0424 1410",
        ['7'] = "042410",
        [' '] = "",
    };

    /// <summary>Writes about the origin, to be read from +z, <paramref name="lift"/> above the x-y plane.</summary>
    public static void Write(MeshBuilder m, string text, float height, float lift)
    {
        var unit = height / 4;
        for (var index = 0; index < text.Length; index++)
        {
            var middle = (index - (text.Length - 1) / 2f) * Advance;
            foreach (var stroke in Strokes[text[index]].Split(' '))
            {
                // Seen from +z, x runs to the left.
                Vector3 Point(int at) => new(-(middle + stroke[at] - '1') * unit, (stroke[at + 1] - '2') * unit, lift);
                for (var at = 2; at < stroke.Length; at += 2)
                {
                    var (from, to) = (Point(at - 2), Point(at));
                    var along = (to - from).Normalized * unit * 0.3f;
                    var across = Vector3.Cross(Vector3.Forward, along);
                    m.Face(from - along - across, to + along - across, to + along + across, from - along + across);
                }
            }
        }
    }
}
