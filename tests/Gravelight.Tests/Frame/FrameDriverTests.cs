/*
 * Checks what the frame driver does for behaviours and timers: pause notices, changes of
 * components in the middle of a pass, containment of exceptions, and firing times. The tests
 * advance the headless game by frames or seconds and then read the calls that Probe has logged. A
 * probe's Once hook lets a test act from inside an update pass, where the order of turns matters.
 */
namespace Gravelight.Tests;

public class FrameDriverTests : PhysicsFixture
{
    [Fact]
    public void A_pause_is_announced_once_each_way_and_stops_behaviours_and_bodies()
    {
        var probe = new GameObject().Add<Probe>();
        var ball = Ball(0, 0).setVelocity(60, 0);
        Game.Advance(frames: 1);
        PauseSystem.Pause();
        Game.Advance(frames: 5);
        Assert.Equal(0, PauseSystem.DeltaTime);
        PauseSystem.Resume();
        Game.Advance(frames: 1);

        Assert.Equal(["update", "pause", "resume", "update"], probe.Calls);
        // At 60 units a second and 60 steps a second a frame is worth 1 unit, so the two running
        // frames give 2 and the five paused ones add nothing.
        AssertNear(new(2, 0), ball.position);
    }

    [Fact]
    public void During_a_pass_the_disabled_are_skipped_and_the_enabled_wait_a_frame()
    {
        Probe first = new GameObject().Add<Probe>(), victim = new GameObject().Add<Probe>(), newcomer = new();
        var revived = new GameObject().Add<Probe>();
        // This runs in the first frame: victim goes off before its turn, newcomer has its first
        // update in the second frame, and revived, switched off and on at once, still updates in
        // both.
        first.Once = () =>
        {
            victim.Enabled = false;
            new GameObject().Add(newcomer);
            revived.Enabled = false;
            revived.Enabled = true;
        };
        Game.Advance(frames: 2);

        Assert.Empty(victim.Calls);
        Assert.Single(newcomer.Calls);
        Assert.Equal(["update", "update"], revived.Calls);
    }

    [Fact]
    public void A_behaviour_that_throws_is_reported_and_the_rest_still_run()
    {
        new GameObject().Add<Probe>().Once = () => throw new InvalidOperationException();
        var later = new GameObject().Add<Probe>();
        Game.Advance(frames: 1);

        Assert.Single(later.Calls);
        Assert.Equal(1, Game.Entries.RemoveAll(entry => entry.IsDefect));
    }

    [Fact]
    public void Millisecond_timers_and_batched_timers_fire_on_time()
    {
        List<string> fired = [];
        new GameObject().Add<TimerJobSystem<string>>();
        TimerHelper.RegisterMillis(1500, () => fired.Add("millis"));
        TimerJobSystem<string>.AddHandle(0, "at once", data =>
        {
            fired.Add(data);
            TimerJobSystem<string>.AddHandle(0, "next frame", fired.Add);
        });
        TimerJobSystem<string>.AddHandle(1.45f, "batched", fired.Add);

        // One frame plus 1.4 s comes to about 1.417 s, short of 1.45; the last 0.2 s carries the
        // clock past both 1.45 and 1.5.
        Game.Advance(frames: 1);
        Assert.Equal(["at once"], fired);
        Game.Advance(seconds: 1.4f);
        Assert.Equal(2, fired.Count);
        Game.Advance(seconds: 0.2f);
        Assert.Equal(["at once", "next frame", "batched", "millis"], fired);
    }

    sealed class Probe : GameBehaviour
    {
        public readonly List<string> Calls = [];
        public Action? Once;

        protected override void OnUpdate()
        {
            // Logged first, so a probe whose action throws still shows its update; Once is emptied
            // before the call, so a throwing action is not repeated next frame.
            Calls.Add("update");
            (var action, Once) = (Once, null);
            action?.Invoke();
        }

        protected override void OnPause() => Calls.Add("pause");

        protected override void OnResume() => Calls.Add("resume");
    }
}
