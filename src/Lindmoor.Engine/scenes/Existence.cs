using System.Diagnostics.CodeAnalysis;

namespace Lindmoor.Engine;

public static class Existence
{
    /// <summary>The one test for "neither absent nor destroyed".</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed object, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? thing)
        where T : SceneObject => thing.Exists() ? thing : null;
}
