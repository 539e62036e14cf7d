namespace CinderHalt.Engine;

/// <summary>Content is malformed or refers to something that does not exist; the message says where.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
