using System.Diagnostics.CodeAnalysis;

namespace Gravelight.Engine;

/// <summary>Something that can be destroyed while references to it remain. Its plain fields stay readable.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>False for null and for what has been destroyed. A pooled object still exists.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
