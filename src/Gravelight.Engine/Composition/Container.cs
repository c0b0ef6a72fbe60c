using System.Reflection;

namespace Gravelight.Engine;

/// <summary>
/// A scope of single instances, found by type. Services depend on each other in cycles, so none is handed anything
/// through its constructor: all are made, then all injected, then all initialised.
/// </summary>
public sealed class Container
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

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
        if (!_injections.TryGetValue(type, out var steps)) _injections[type] = steps = [.. Plan(type)];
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

    IEnumerable<Action<object>> Plan(Type type)
    {
        var inherited = type.BaseType is { } parent ? Plan(parent) : [];
        var fields = type.GetFields(Declared).Where(IsMarked).Select(field => Assign(field.SetValue, field.FieldType));
        var properties = type.GetProperties(Declared).Where(IsMarked).Select(p => Assign(p.SetValue, p.PropertyType));
        // An override is reached through the method it overrides.
        var methods = type.GetMethods(Declared)
            .Where(method => (method.Name == "Construct" || IsMarked(method)) && method.GetBaseDefinition() == method)
            .Select(Call);
        return inherited.Concat(fields).Concat(properties).Concat(methods);

        static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute));
    }

    Action<object> Assign(Action<object, object> set, Type type)
    {
        var value = Resolve(type);
        return target => set(target, value);
    }

    Action<object> Call(MethodInfo method)
    {
        var invoker = MethodInvoker.Create(method);
        var arguments = method.GetParameters().Select(object? (parameter) => Resolve(parameter.ParameterType)).ToArray();
        return target => invoker.Invoke(target, arguments.AsSpan());
    }
}
