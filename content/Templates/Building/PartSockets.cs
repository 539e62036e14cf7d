using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Content;

/// <summary>
/// The sockets of the structural parts. Each lies where a player looks who wants a part there, and inside that part once
/// it stands, which hides the socket from everything else that would fit.
/// </summary>
static class PartSockets
{
    const float Radius = 0.02f;

    /// <summary>How far under the top of a slab the socket for it lies.</summary>
    const float InSlab = 0.1f;

    /// <summary>High enough to be seen from the foot of the wall, and low enough for a floor to occupy.</summary>
    const float OverWall = 0.22f;

    static readonly Vector3[] sides = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];

    public static IEnumerable<SceneObject> OfFoundation() => OfDeck(PartTypes.Foundation, top: Plinth);

    public static IEnumerable<SceneObject> OfFloor() => OfDeck(PartTypes.Floor, top: 0);

    /// <summary>Floors and roofs go over the room behind a wall only, so that they never land outside by accident.</summary>
    public static IEnumerable<SceneObject> OfWall()
    {
        var (above, overRoom) = (new Vector3(0, Storey, 0), new Vector3(0, Storey, -HalfCell));
        yield return Socket(
            above + Vector3.Up * OverWall,
            0,
            (PartTypes.Wall, above),
            (PartTypes.Floor, overRoom),
            (PartTypes.Roof, overRoom)
        );
        yield return Socket(above + Vector3.Up * Storey / 2, 0, (PartTypes.Wall, above));
        yield return Socket(overRoom + Vector3.Down * InSlab, 0, (PartTypes.Floor, overRoom));
        yield return Socket(overRoom + Vector3.Up * RoofRise, 0, (PartTypes.Roof, overRoom));
    }

    public static IEnumerable<SceneObject> OfRoof() =>
        sides.Select(side => Socket(side * Cell + Vector3.Up * RoofRise, 0, (PartTypes.Roof, side * Cell)));

    static IEnumerable<SceneObject> OfDeck(string type, float top)
    {
        var middle = Vector3.Up * top;
        yield return Socket(middle + Vector3.Up * 0.6f, 0, (PartTypes.Stairs, middle));
        foreach (var side in sides)
        {
            var edge = middle + side * HalfCell;
            yield return Socket(middle + side * Cell + Vector3.Down * InSlab, 0, (type, side * Cell));
            yield return Socket(edge + Vector3.Up * 0.15f, side.Yaw, (PartTypes.Wall, edge));
            yield return Socket(edge + Vector3.Up * Storey / 2, side.Yaw, (PartTypes.Wall, edge));
        }
    }

    /// <summary>All points are in the space of the part that has the socket.</summary>
    static SceneObject Socket(Vector3 at, float yaw, params (string Type, Vector3 Pivot)[] fits) =>
        new SceneObject(
            "Socket",
            new BuildingSocket
            {
                m_SocketRadius = Radius,
                m_SnappingPoints =
                [
                    .. fits.Select(fit => new SnappingPointSettings
                    {
                        m_MatchBy = SnappingPointSettings.MatchType.BUILDING_PART_TYPE,
                        m_Type = fit.Type,
                        m_Position = fit.Pivot - at,
                        m_Rotation = new(0, yaw, 0),
                    }),
                ],
            }
        ).At(at);
}
