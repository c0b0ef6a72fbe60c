/*
 * Checks the life of game objects: the order of component hooks, templates and pools, transforms
 * under a parent, routines and key presses. The tests build objects under one headless host,
 * advance it by whole frames and compare the names that Probe wrote into _calls, or the state left
 * behind. xUnit makes a new instance for each test, so host and list are not shared between them.
 */
namespace Gravelight.Engine.Tests;

public sealed class SceneGraphTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Start();
    readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hooks_follow_a_component_through_its_life_and_its_parents_switch()
    {
        var parent = new GameObject();
        var probe = parent.Child("Child").Add(new Probe(_calls));
        _host.Advance(frames: 1);
        parent.SetActive(false);
        _host.Advance(frames: 1);
        // Destroy only marks the object: the probe is enabled again, lives through one more frame
        // and is disabled and destroyed at its end, which is why it still exists on the next line.
        parent.SetActive(true).Destroy();
        Assert.True(probe.Exists());
        _host.Advance(frames: 1);

        Assert.Equal("create enable first frame late disable enable frame late disable destroy", string.Join(' ', _calls));
        Assert.False(probe.Exists());
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        // The throwing probe is added first and writes to a list of its own, so "frame" in _calls
        // can come only from the second one.
        new GameObject().Add(new Probe([]) { OnEachFrame = () => throw new InvalidOperationException("Boom") });
        new GameObject().Add(new Probe(_calls));
        _host.Advance(frames: 1);

        Assert.Contains("frame", _calls);
        Assert.Contains("Boom", Assert.Single(_host.Defects).Message);
        _host.Entries.Clear();
    }

    [Fact]
    public void A_template_runs_no_hook_until_its_copy_is_whole()
    {
        // Minus one would show that the hook never ran, and zero that it ran before the template
        // had added the child.
        var childrenAtCreation = -1;
        new Template<Probe>(o =>
        {
            var probe = o.Add(new Probe(_calls) { OnCreated = () => childrenAtCreation = o.Transform.Children.Count });
            o.Child("Added later");
            // The copy is made inactive, so it gets its create hook but no enable.
            return probe;
        }).Create(active: false);

        Assert.Equal(1, childrenAtCreation);
        Assert.Equal(["create"], _calls);
    }

    [Fact]
    public void A_pool_reuses_members_as_the_template_made_them_and_survives_a_double_release()
    {
        var pool = new Pool<Probe>(new Template<Probe>(o => o.Add(new Probe([]))));
        var first = pool.Take(parent: new GameObject().Transform);
        (first.Transform.LocalScale, first.Transform.Angle) = (new(3), 45);
        pool.Release(first);
        // If the second release put the member in the pool again, the two takes below would both
        // return it.
        pool.Release(first);

        var (again, other) = (pool.Take(), pool.Take());
        Assert.Same(first, again);
        Assert.NotSame(first, other);
        Assert.Equal((Vector2.One, 0, null), (again.Transform.LocalScale, again.Transform.Angle, again.Transform.Parent));
        // DestroyNow acts at once, and the pool must drop the member from Live without a release.
        again.GameObject.DestroyNow();
        Assert.Equal([other], pool.Live);
    }

    /// <summary>
    /// The same takes and releases run on a pool that only grows, one with 5 members made
    /// beforehand, and one with 6 reserved halfway; the order handed out must not differ.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(5, 0), InlineData(0, 6)]
    public void A_pool_made_ahead_hands_out_its_members_as_one_that_grows(int reservedFirst, int reservedMidway)
    {
        var made = new List<Probe>();
        var pool = new Pool<Probe>(new Template<Probe>(o =>
        {
            var probe = o.Add(new Probe([]));
            made.Add(probe);
            return probe;
        }));
        pool.Reserve(reservedFirst);
        var (a, b) = (pool.Take(), pool.Take());
        pool.Release(a);
        var (c, d) = (pool.Take(), pool.Take());
        pool.Release(b);
        pool.Release(d);
        pool.Reserve(reservedMidway);
        // The member released last comes out first: 2, then 1, and only then the unused 3 and 4.
        // Members reserved midway must therefore queue behind the released ones.
        Probe[] taken = [a, b, c, d, pool.Take(), pool.Take(), pool.Take(), pool.Take()];

        Assert.Equal([0, 1, 0, 2, 2, 1, 3, 4], taken.Select(probe => made.IndexOf(probe)));
    }

    [Theory]
    [InlineData(2, 90)]
    [InlineData(-.5f, 30)]
    public void Reparenting_keeps_the_world_place_and_a_parents_move_marks_the_child(float scale, float angle)
    {
        var (parent, child) = (new GameObject().Transform, new GameObject().Transform);
        (parent.Position, parent.LocalScale, parent.Angle, child.Position) = (new(1, 2), new(scale), angle, new(5, -3));
        child.SetParent(parent);
        // Cleared after SetParent, so only the parent's move can set it again.
        child.HasChanged = false;
        parent.Position += Vector2.UnitX;

        Assert.True(child.HasChanged);
        // The child stood at (5, -3) and the parent moved by 1 along x. Turning and scaling in
        // floats leaves a small error, hence the tolerance.
        Assert.True(Vector2.Distance(new(6, -3), child.Position) < 1e-4f);
        Assert.Equal(Vector2.One, child.WorldScale);
    }

    [Fact]
    public void A_parent_of_scale_zero_gives_no_NaN()
    {
        var (parent, child) = (new GameObject().Transform, new GameObject().Transform);
        (parent.LocalScale, child.Position) = (Vector2.Zero, Vector2.One);
        // A parent of scale zero cannot be divided out, so the child's place is lost and becomes
        // zero instead of NaN, while its scale of one survives.
        child.SetParent(parent);
        parent.LocalScale = Vector2.One;
        Assert.Equal((Vector2.Zero, Vector2.One), (child.Position, child.WorldScale));
    }

    [Fact]
    public void A_routine_outlasts_disabling_but_not_deactivation()
    {
        var (disabled, deactivated) = (new GameObject().Add(new Probe([])), new GameObject().Add(new Probe([])));
        disabled.After(Wait.Seconds(.5f), () => _calls.Add("disabled"));
        deactivated.After(Wait.Seconds(.5f), () => _calls.Add("deactivated"));
        disabled.Enabled = false;
        // Switching off and straight on again is enough to end the routine, although the object is
        // active when the time comes.
        deactivated.GameObject.SetActive(false).SetActive(true);

        // Half a second is 30 frames here, so nothing may run after 29 and the routine must run in
        // the next.
        _host.Advance(frames: 29);
        Assert.Empty(_calls);
        _host.Advance(frames: 1);
        Assert.Equal(["disabled"], _calls);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_still_seen_once()
    {
        // Both changes arrive before any frame, so reading the key's state at the frame alone
        // would miss the press.
        Input.SetKey(Key.Enter, true);
        Input.SetKey(Key.Enter, false);
        Assert.Equal([true, false, false],
            Enumerable.Range(0, 3).Select(_ => _host.Advance(1) is not null && InputAction.UISubmit.WasPressed));
    }

    sealed class Probe(List<string> calls) : Component
    {
        public Action? OnCreated { get; init; }
        public Action? OnEachFrame { get; init; }

        protected override void OnCreate() => Note("create", OnCreated);
        protected override void OnEnable() => Note("enable");
        protected override void OnFirstFrame() => Note("first");
        protected override void OnFrame() => Note("frame", OnEachFrame);
        protected override void OnLateFrame() => Note("late");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        void Note(string hook, Action? then = null)
        {
            // The name is noted before the callback, so a hook that throws has still been
            // recorded.
            calls.Add(hook);
            then?.Invoke();
        }
    }
}
