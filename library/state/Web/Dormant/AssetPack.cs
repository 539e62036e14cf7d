namespace Mavrel;

/// <summary>A downloaded package of assets: its bytes, named by the address they came from.</summary>
public sealed record AssetPack(string Name, byte[] Bytes);
