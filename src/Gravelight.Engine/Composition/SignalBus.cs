namespace Gravelight.Engine;

/// <summary>
/// Delivers signals by type, synchronously and in subscription order. A handler added during a delivery waits for the
/// next one; a handler removed during it is skipped.
/// </summary>
public sealed class SignalBus
{
    // Shared by all scopes. The arrays are never changed in place, so a delivery needs no copy of its own.
    readonly Dictionary<Type, Subscription[]> _channels;
    readonly HashSet<Type> _awaited;
    bool _ended;

    public SignalBus() : this([], []) { }

    SignalBus(Dictionary<Type, Subscription[]> channels, HashSet<Type> awaited) => (_channels, _awaited) = (channels, awaited);

    public int SubscriptionCount => _channels.Values.Sum(channel => channel.Length);

    public void Subscribe<T>(Action<T> handler) => Add(typeof(T), handler);

    public void Subscribe<T>(Action handler) => Add(typeof(T), handler);

    /// <summary>Unsubscribes a handler that must be subscribed.</summary>
    public void Unsubscribe<T>(Action<T> handler) => RemoveStrictly(typeof(T), handler);

    /// <inheritdoc cref="Unsubscribe{T}(Action{T})"/>
    public void Unsubscribe<T>(Action handler) => RemoveStrictly(typeof(T), handler);

    public bool TryUnsubscribe<T>(Action<T> handler) => Remove(typeof(T), handler);

    public bool TryUnsubscribe<T>(Action handler) => Remove(typeof(T), handler);

    /// <summary>Drops every handler that is a method of <paramref name="subscriber"/>.</summary>
    public void UnsubscribeAll(object subscriber) => RemoveWhere(subscription => subscription.Handler.Target == subscriber);

    /// <summary>Signals that someone should always be listening for: firing one to nobody is noted in the log.</summary>
    public void Await(params IEnumerable<Type> signals) => _awaited.UnionWith(signals);

    public void Fire<T>() where T : new() => Fire(new T());

    public void Fire<T>(T signal)
    {
        var channel = _channels.GetValueOrDefault(typeof(T), []);
        if (Log.IsEnabled && _awaited.Contains(typeof(T)) && Array.TrueForAll(channel, subscription => subscription.IsRemoved))
            Log.Warning($"{typeof(T).Name} was fired, but nothing listens for it.");
        foreach (var subscription in channel)
        {
            if (subscription.IsRemoved) continue;
            if (subscription.Handler is Action bare) bare();
            else ((Action<T>)subscription.Handler)(signal);
        }
    }

    internal SignalBus NewScope() => new(_channels, _awaited);

    internal void EndScope()
    {
        _ended = true;
        RemoveWhere(subscription => subscription.Scope == this);
    }

    /// <summary>A handler already subscribed keeps its one place in the order.</summary>
    void Add(Type signal, Delegate handler)
    {
        var channel = _channels.GetValueOrDefault(signal, []);
        if (_ended || Array.Exists(channel, subscription => subscription.Handler.Equals(handler))) return;
        _channels[signal] = [.. channel, new Subscription(handler, this)];
    }

    void RemoveStrictly(Type signal, Delegate handler)
    {
        if (!Remove(signal, handler) && !_ended) Log.Fault($"{handler.Method.Name} was not subscribed to {signal.Name}.");
    }

    bool Remove(Type signal, Delegate handler)
    {
        var channel = _channels.GetValueOrDefault(signal, []);
        if (Array.Find(channel, subscription => subscription.Handler.Equals(handler)) is not { } found) return false;
        found.IsRemoved = true;
        Sweep(signal);
        return true;
    }

    void RemoveWhere(Func<Subscription, bool> matches)
    {
        foreach (var (signal, channel) in _channels.ToArray())
        {
            foreach (var subscription in channel.Where(matches)) subscription.IsRemoved = true;
            Sweep(signal);
        }
    }

    void Sweep(Type signal) => _channels[signal] = Array.FindAll(_channels[signal], subscription => !subscription.IsRemoved);

    sealed record Subscription(Delegate Handler, SignalBus Scope)
    {
        public bool IsRemoved { get; set; }
    }
}
