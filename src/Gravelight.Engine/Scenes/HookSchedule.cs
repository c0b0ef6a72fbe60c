/*
 * Keeps lists of components by the per-frame hooks their types override, and calls those hooks.
 * Enlist sorts a component into the starting list and the two lanes, marking it in ListedHooks so
 * that it isn't listed twice. Each lane's run first drains the starting list, then admits its
 * newcomers in order, then calls its members, dropping those no longer running.
 */
using System.Reflection;

namespace Gravelight.Engine;

[Flags]
enum Hooks { None = 0, First = 1, Frame = 2, Late = 4 }

/// <summary>The running components that override a per-frame hook. The thousands that do not cost nothing a frame.</summary>
static class HookSchedule
{
    static readonly Dictionary<Type, Hooks> _overridden = [];
    static readonly List<Component> _starting = [];
    static readonly Lane _frame = new(Hooks.Frame, c => c.FrameOrder, c => c.OnFrame());
    static readonly Lane _late = new(Hooks.Late, c => c.LateOrder, c => c.OnLateFrame());

    public static void Enlist(Component component)
    {
        var wanted = HooksOf(component.GetType()) & ~component.ListedHooks;
        component.ListedHooks |= wanted;
        if ((wanted & Hooks.First) != 0) _starting.Add(component);
        if ((wanted & Hooks.Frame) != 0) _frame.Add(component);
        if ((wanted & Hooks.Late) != 0) _late.Add(component);
    }

    public static void RunFirstFrames()
    {
        // Counts by index because a first hook may enlist more components; those land at the end
        // and are reached by this same loop.
        for (var i = 0; i < _starting.Count; i++)
        {
            var component = _starting[i];
            // A started component keeps its mark, so it is never listed again.
            if (component.IsRunning) Log.Guard(static c => c.OnFirstFrame(), component);
            else component.ListedHooks &= ~Hooks.First;
        }

        _starting.Clear();
    }

    public static void RunFrames() => _frame.Run();

    public static void RunLateFrames() => _late.Run();

    static Hooks HooksOf(Type type)
    {
        if (_overridden.TryGetValue(type, out var hooks)) return hooks;
        // The lookup finds the most derived declaration, so one still declared by Component means
        // no override. Reflection runs once per type, then the cache answers.
        return _overridden[type] = If(nameof(Component.OnFirstFrame), Hooks.First)
            | If(nameof(Component.OnFrame), Hooks.Frame) | If(nameof(Component.OnLateFrame), Hooks.Late);

        Hooks If(string method, Hooks hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? Hooks.None
                : hook;
    }

    [ProcessReset]
    static void Reset()
    {
        _starting.Clear();
        _frame.Clear();
        _late.Clear();
    }

    sealed class Lane(Hooks hook, Func<Component, int> orderOf, Action<Component> call)
    {
        readonly List<Component> _members = [], _joining = [];

        public void Add(Component component) => _joining.Add(component);

        public void Clear()
        {
            _members.Clear();
            _joining.Clear();
        }

        public void Run()
        {
            // Must precede admission: what a first hook enlists can then still join this run.
            // Components enlisted later, by the members' own hooks, wait in _joining, so _members
            // doesn't change under the loop.
            RunFirstFrames();
            Admit();
            var kept = 0;
            for (var i = 0; i < _members.Count; i++)
            {
                var component = _members[i];
                if (component.IsRunning)
                {
                    // Closes gaps in place: with A, B, C and B stopped, C moves to slot 1 and one
                    // slot is cut at the end.
                    _members[kept++] = component;
                    Log.Guard(call, component);
                }
                else
                {
                    // Without its mark, a component that runs again can be enlisted anew.
                    component.ListedHooks &= ~hook;
                }
            }

            _members.RemoveRange(kept, _members.Count - kept);
        }

        void Admit()
        {
            foreach (var component in _joining)
            {
                // Searches from the back, so equals keep their joining order: 5 joining 0, 5, 10
                // goes in at index 2.
                var (order, at) = (orderOf(component), _members.Count);
                while (at > 0 && orderOf(_members[at - 1]) > order) at--;
                _members.Insert(at, component);
            }

            _joining.Clear();
        }
    }
}
