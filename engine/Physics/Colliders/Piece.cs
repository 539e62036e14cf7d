namespace CinderHalt.Engine;

/// <summary>One convex part of a collider, in world space, with its number within that collider.</summary>
readonly record struct Piece(Collider Collider, int Number, Volume Volume);
