using System.Reflection;

namespace Gravelight.Engine;

/// <summary>
/// A scope of single instances, found by type. Services depend on each other in cycles, so none is handed anything
/// through its constructor: all are made, then all injected, then all initialised.
/// </summary>
public sealed class Container
{
    readonly Container? _parent;
    readonly Dictionary<Type, object> _byType = [];
    readonly List<(object Service, int Order)> _services = [];
    readonly Dictionary<Type, Action<object>[]> _injections = [];
    ITickable[] _tickables = [];

    public Container(Container? parent = null)
    {
        _parent = parent;
        Signals = parent?.Signals.NewScope() ?? new SignalBus();
        _byType[typeof(Container)] = this;
        _byType[typeof(SignalBus)] = Signals;
    }

    /// <summary>The one bus, as this scope sees it: what subscribes through it is dropped when the scope ends.</summary>
    public SignalBus Signals { get; }

    IEnumerable<object> InOrder => _services.OrderBy(entry => entry.Order).Select(entry => entry.Service);

    /// <summary>Binds an instance under its own type, <typeparamref name="T"/> and its interfaces.</summary>
    /// <param name="order">Lower orders initialise first and are disposed last; ties go by binding order.</param>
    public T Bind<T>(T service, int order = 0) where T : class
    {
        _byType[typeof(T)] = _byType[service.GetType()] = service;
        foreach (var contract in service.GetType().GetInterfaces()) _byType.TryAdd(contract, service);
        _services.Add((service, order));
        return service;
    }

    /// <inheritdoc cref="Bind{T}(T, int)"/>
    public T Bind<T>(int order = 0) where T : class, new() => Bind(new T(), order);

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T));

    /// <summary>Fills the marked members and calls every <c>Construct</c>, a base class's before its subclass's.</summary>
    public void Inject(object target)
    {
        var type = target.GetType();
        if (!_injections.TryGetValue(type, out var steps)) _injections[type] = steps = [.. InjectionPlan.Of(type).Steps.Select(Bound)];
        foreach (var step in steps) step(target);
    }

    /// <summary>Injects every component of an object and of its children.</summary>
    public void InjectAll(GameObject root) => root.AllInChildren<Component>().ForEach(Inject);

    /// <summary>Makes and injects an object that is not bound. Its owner initialises and disposes it.</summary>
    public T Make<T>() where T : class, new()
    {
        var made = new T();
        Inject(made);
        return made;
    }

    /// <summary>Bound components are left to their scene, which injects every component once.</summary>
    internal void InjectServices()
    {
        foreach (var (service, _) in _services)
            if (service is not Component) Inject(service);
    }

    internal void InitializeServices()
    {
        _tickables = [.. InOrder.OfType<ITickable>()];
        foreach (var service in InOrder.OfType<IInitializable>()) Log.Guard(service.Initialize);
    }

    internal void Tick()
    {
        foreach (var tickable in _tickables) Log.Guard(static service => service.Tick(), tickable);
    }

    internal void DisposeServices()
    {
        _tickables = [];
        foreach (var service in InOrder.OfType<IDisposable>().Reverse()) Log.Guard(service.Dispose);
        _services.Clear();
    }

    object? Find(Type type) => _byType.GetValueOrDefault(type) ?? _parent?.Find(type);

    object Resolve(Type type) => Find(type) ?? throw new InvalidOperationException($"Nothing is bound as {type.Name}.");

    /// <summary>The plan's steps, with the values this scope binds.</summary>
    Action<object> Bound(InjectionPlan.Step step)
    {
        var values = step.Needs.Select(object? (type) => Resolve(type)).ToArray();
        return target => step.Apply(target, values);
    }

    /// <summary>
    /// Finds, on the calling thread, how to inject each component type of the assembly, which is otherwise found on the
    /// game's thread where a type is first injected.
    /// </summary>
    public static void Ready(Assembly assembly) => InjectionPlan.Ready(assembly);
}
