/// <summary>A world object on a tile, with no behaviour of its own.</summary>
public class TileObject : WorldObject;
