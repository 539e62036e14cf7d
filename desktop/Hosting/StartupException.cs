namespace CinderHalt.Desktop;

/// <summary>The machine lacks something that the game needs; the message tells the player what, in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
