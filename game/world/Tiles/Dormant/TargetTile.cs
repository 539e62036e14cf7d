/// <summary>The designer's wish for a tile so many tiles ahead of where the strip is first started.</summary>
public sealed record TargetTile(int distance, Template<TileView> tileView, UIDComponent uid);
