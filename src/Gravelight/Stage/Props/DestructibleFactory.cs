/*
 * Hands out one pool for each prop type, made when first asked for, and gathers the live props
 * from them.
 */
namespace Gravelight.Objects;

/// <summary>The pools of the run's props. The stage's limit on props holds for each pool separately.</summary>
public sealed class DestructibleFactory
{
    static readonly Dictionary<PropType, ITemplate<Destructible>> Templates = new()
    {
        [PropType.CANDLE] = Destructible.Template,
        [PropType.CANDELABRA] = Destructible.Template,
        [PropType.BRAZIER] = Destructible.Template,
        [PropType.BRAZIER2] = Destructible.Template,
        [PropType.LAMPOST] = Destructible.Template,
        [PropType.CART] = PropCart.Template,
        [PropType.WINDOW] = PropWindow.Template,
    };

    [Inject] readonly Container _container = null!;

    /// <summary>
    /// A type with no entry in Templates gets the plain Destructible.
    /// </summary>
    public Pool<Destructible> GetDestructiblePool(PropType type) =>
        Pools.GetOrAdd($"Props/{type}", Templates.GetValueOrDefault(type, Destructible.Template), _container);

    /// <summary>
    /// This asks for the pool of each PropType, so it may create pools that nothing has used yet.
    /// The props are copied to a new list, which lets a caller despawn them while looping.
    /// </summary>
    public List<Destructible> AllActiveDestructibles() =>
        [.. Enum.GetValues<PropType>().SelectMany(type => GetDestructiblePool(type).Live)];
}
