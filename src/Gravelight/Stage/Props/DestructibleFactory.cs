namespace Gravelight.Objects;

/// <summary>The pools of the run's props. The stage's limit on props holds for each pool separately.</summary>
public sealed class DestructibleFactory
{
    const string DefaultPool = "Destructibles";

    static readonly Dictionary<PropType, ITemplate<Destructible>> Templates = new()
    {
        [PropType.CANDLE] = Destructible.Template,
        [PropType.CANDELABRA] = Destructible.Template,
        [PropType.BRAZIER] = Destructible.Template,
        [PropType.BRAZIER2] = Destructible.Template,
        [PropType.LAMPOST] = Destructible.Template,
        [PropType.CART] = Destructible.Template,
        [PropType.WINDOW] = Destructible.Template,
    };

    [Inject] readonly Container _container = null!;

    public Pool<Destructible> GetDestructiblePool(PropType type) => Templates.TryGetValue(type, out var template)
        ? Pools.GetOrAdd($"{DefaultPool}/{type}", template, _container)
        : Pools.GetOrAdd(DefaultPool, Destructible.Template, _container);

    public List<Destructible> AllActiveDestructibles() =>
        [.. Pools.Find<Destructible>(DefaultPool)?.Live ?? [], .. Templates.Keys.SelectMany(type => GetDestructiblePool(type).Live)];
}
