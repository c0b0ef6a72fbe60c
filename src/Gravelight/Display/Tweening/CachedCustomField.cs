/*
 * Turns a field name into compiled delegates that read and write the field as a float, so
 * reflection is needed only on the first request for a type and name. Find answers from the cache
 * and calls Compile on a miss.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Gravelight.Framework;

/// <summary>Compiled access to a public number field that a tween names.</summary>
sealed record CachedCustomField(Func<object, float> Getter, Action<object, float> Setter)
{
    static readonly Dictionary<(Type, string), CachedCustomField?> Cache = [];

    /// <summary>Null when the type has no public int, float or double field of that name.</summary>
    public static CachedCustomField? Find(Type type, string name)
    {
        // A null result is stored too, so a name without a usable field is also looked up just
        // once.
        if (!Cache.TryGetValue((type, name), out var found)) Cache[(type, name)] = found = Compile(type, name);
        return found;
    }

    static CachedCustomField? Compile(Type type, string name)
    {
        var info = type.GetField(name, BindingFlags.Public | BindingFlags.Instance);
        // A readonly field is refused as well, since the setter has to assign it.
        if (info is not { IsInitOnly: false, FieldType: var kind }) return null;
        if (kind != typeof(float) && kind != typeof(double) && kind != typeof(int)) return null;

        var target = Expression.Parameter(typeof(object));
        var value = Expression.Parameter(typeof(float));
        var member = Expression.Field(Expression.Convert(target, type), info);
        // The conversion to int cuts off decimals, so the value is rounded first: 1.9 stores 2,
        // not 1. Halves go to the even number, so 2.5 stores 2.
        Expression stored = kind == typeof(int) ? Expression.Call(typeof(MathF), nameof(MathF.Round), null, value) : value;
        var write = Expression.Assign(member, Expression.Convert(stored, kind));
        return new(
            Expression.Lambda<Func<object, float>>(Expression.Convert(member, typeof(float)), target).Compile(),
            Expression.Lambda<Action<object, float>>(write, target, value).Compile());
    }
}
