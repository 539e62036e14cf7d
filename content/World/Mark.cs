namespace CinderHalt.Content;

/// <summary>What a <see cref="Spot"/> is for.</summary>
public enum Mark
{
    /// <summary>The middle of the sill of a doorway of <see cref="Opening.DoorWidth"/>, facing out.</summary>
    Doorway,

    /// <summary>Floor against a wall with room for a box, facing into the room.</summary>
    Indoors,

    /// <summary>The barred door on the side of the engine, facing out.</summary>
    Firebox,

    Campfire,

    /// <summary>The rim of the trough, under the spout of the pump.</summary>
    Pump,

    /// <summary>Where the stationmaster or the trapper stands.</summary>
    Resident,
}
