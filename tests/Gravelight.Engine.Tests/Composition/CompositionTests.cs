/*
 * Tests how a scene is put together and how signals travel between its parts. Most tests write
 * what happens into one shared list and compare it with the expected order, so the order of
 * entries matters as much as their content. The small services and components at the end exist to
 * leave such entries when they are injected, created, initialised or disposed.
 */
using System.Threading.Tasks;

namespace Gravelight.Engine.Tests;

public sealed class CompositionTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Start();
    readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_injects_then_creates_then_initialises_and_takes_its_subscriptions_with_it()
    {
        // Loading this scene later is what takes "Run" down and disposes its services.
        SceneLoader.Register("Empty", _ => { });
        SceneLoader.Register("Run", scene =>
        {
            // Bound out of order on purpose: "early" has order -1 and must initialise before
            // "late", though it is bound last. Disposal then runs the other way round.
            scene.Services.Bind(new Service("late", _calls));
            scene.Services.Bind(new GameObject().SetActive(false).Add(new Page(_calls)));
            scene.Services.Bind(new Service("early", _calls), order: -1);
        });
        var loading = SceneLoader.Load("Run");
        // Load only makes the request; the scene is built as the host advances.
        Assert.Empty(_calls);
        LoadedAfterSteps(loading);
        var bus = SceneLoader.Persistent.Services.Signals;
        bus.Fire("ping");
        LoadedAfterSteps(SceneLoader.Load("Empty"));
        bus.Fire("unheard");

        Assert.Equal(["base", "page", "create", "+early", "+late", "ping", "-late", "-early"], _calls);
    }

    [Fact]
    public async Task Each_scope_fills_a_type_with_its_own_services_when_how_to_fill_it_was_read_ahead_on_a_worker()
    {
        // What is read ahead here is shared by both containers, so it must hold how to fill a type
        // and never the services of one scope. Two readers with two different notes would show a
        // mix-up.
        await Task.Run(() => Container.Ready(typeof(CompositionTests).Assembly));
        var (first, second) = (new Container(), new Container());
        first.Bind(new Note("first"));
        second.Bind(new Note("second"));
        var (one, other) = (new Reader(), new Reader());
        first.Inject(one);
        second.Inject(other);

        Assert.Equal(("first", "second"), (one.Heard.Text, other.Heard.Text));
    }

    sealed record Note(string Text);

    sealed class Reader : Component
    {
        [Inject] public Note Heard { get; private set; } = null!;
    }

    /// <summary>A scene is built over the steps after the frame that asked for it.</summary>
    void LoadedAfterSteps(SceneRequest loading)
    {
        for (var steps = 0; !loading.IsDone; steps++)
        {
            // The limit turns a load that never finishes into a failure instead of an endless
            // loop.
            Assert.True(steps < 10, "The scene is still not loaded.");
            _host.Advance(frames: 1);
        }
    }

    [Fact]
    public void A_delivery_skips_handlers_removed_during_it_and_does_not_reach_those_added()
    {
        var bus = new SignalBus();
        Action removed = () => _calls.Add("removed");
        // While "last" is being delivered, this first handler removes the second, adds a new one
        // and fires a number. The nested signal is delivered at once, so "nested 7" comes before
        // "last"; neither "removed" nor "added" appears.
        bus.Subscribe<string>(() =>
        {
            bus.TryUnsubscribe<string>(removed);
            bus.Subscribe<string>(() => _calls.Add("added"));
            bus.Fire(7);
        });
        bus.Subscribe<string>(removed);
        bus.Subscribe<string>(_calls.Add);
        bus.Subscribe<int>(number => _calls.Add($"nested {number}"));
        bus.Fire("last");

        Assert.Equal(["nested 7", "last"], _calls);
    }

    [Fact]
    public void A_handler_subscribed_twice_hears_once_in_its_first_place_and_one_unsubscribe_ends_it()
    {
        var bus = new SignalBus();
        Action<string> twice = heard => _calls.Add("twice " + heard);
        bus.Subscribe(twice);
        bus.Subscribe<string>(_calls.Add);
        // Subscribing again neither adds a second call nor moves the handler behind the one
        // subscribed in between.
        bus.Subscribe(twice);
        bus.Fire("a");
        bus.Unsubscribe(twice);
        bus.Fire("b");

        Assert.Equal(["twice a", "a", "b"], _calls);
    }

    [Fact]
    public void Only_an_awaited_signal_that_nobody_hears_is_noted()
    {
        var bus = new SignalBus();
        // Only types named here are watched. The two warnings come from "unheard", before anyone
        // subscribes, and "unheard again", after the only handler has left; the entry names the
        // type, not the text.
        bus.Await([typeof(string)]);
        Action heard = () => _calls.Add("heard");
        bus.Fire(1);
        bus.Fire("unheard");
        bus.Subscribe<string>(heard);
        bus.Fire("heard");
        bus.Unsubscribe<string>(heard);
        bus.Fire("unheard again");

        Assert.Equal(["heard"], _calls);
        Assert.Equal(2, _host.Entries.Count(entry =>
            entry is { Level: LogLevel.Warning, Message: "String was fired, but nothing listens for it." }));
    }

    sealed class Service(string name, List<string> calls) : IInitializable, IDisposable
    {
        /// <summary>
        /// Service needs the page and the page's Construct takes a service. The circle can be
        /// closed because both are bound as finished objects and filled afterwards.
        /// </summary>
        [Inject] readonly Page _page = null!;

        public void Initialize() => calls.Add(_page.Exists() ? $"+{name}" : "not injected");

        public void Dispose() => calls.Add($"-{name}");
    }

    class PageBase(Action<string> note) : Component
    {
        protected override void OnCreate() => note("create");

        /// <summary>
        /// Base and derived class each have a private Construct, and both are called, the base
        /// first. The subscription is never removed by hand: the test expects it to go with the
        /// scene.
        /// </summary>
        void Construct(SignalBus bus)
        {
            note("base");
            bus.Subscribe(note);
        }
    }

    sealed class Page(List<string> calls) : PageBase(calls.Add)
    {
        void Construct(Service cycle) => calls.Add("page");
    }
}
