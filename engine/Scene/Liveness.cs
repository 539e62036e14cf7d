using System.Diagnostics.CodeAnalysis;

namespace CinderHalt.Engine;

/// <summary>The one liveness test: a destroyed object is not null, so a null check alone is never enough.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity while it lives and null afterwards, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? entity)
        where T : SceneEntity => entity.IsAlive() ? entity : null;
}
