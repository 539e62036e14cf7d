/// <summary>A saved order that the tile at some index be made from a given template.</summary>
public sealed class MarkData
{
    /// <summary>Only one mark with an id is kept.</summary>
    public string id = "";

    /// <summary>The centre index when the mark was made.</summary>
    public int startTileIdx;

    /// <summary>How many tiles further on it lies.</summary>
    public int endDistance;

    /// <summary>The template's name.</summary>
    public string tileId = "";

    /// <summary>The index of the tile that it forces.</summary>
    public int Distance => startTileIdx + endDistance;

    internal static RecordLayout<MarkData> SaveLayout() =>
        new RecordLayout<MarkData>(() => new())
            .Member("id", mark => mark.id, (mark, id) => mark.id = id)
            .Member("startTileIdx", mark => mark.startTileIdx, (mark, index) => mark.startTileIdx = index)
            .Member("endDistance", mark => mark.endDistance, (mark, distance) => mark.endDistance = distance)
            .Member("tileId", mark => mark.tileId, (mark, name) => mark.tileId = name);
}
