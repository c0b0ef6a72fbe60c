/*
 * Checks in which frame timers fire, with a headless host stepping 60 frames a second. Callbacks
 * record the frame number, so one list shows both the count and the moments of firing. The host
 * starts before a test registers timers and is disposed after it.
 */
namespace Gravelight.Engine.Tests;

public sealed class TimerTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Start();
    readonly List<int> _firedAt = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(.02f, 2)]
    [InlineData(.1f, 6)]
    [InlineData(1, 60)]
    public void A_timer_fires_once_in_the_first_frame_that_reaches_it(float seconds, int frame)
    {
        // A delay rounds up to whole frames, at least one: .02 s is 1.2 frames, so it fires in
        // frame 2.
        Timers.Register(seconds, Note);
        _host.Advance(seconds: 3);
        Assert.Equal([frame], _firedAt);
    }

    [Fact]
    public void Pausing_all_holds_only_the_timers_there_are_and_owes_them_nothing()
    {
        // The loop has used 10 of its 30 frames when paused; resumed at frame 110, it fires at 130
        // and 160. The timer registered during the pause fires at 10 + 6 = 16.
        Timers.Register(.5f, Note, isLooped: true);
        _host.Advance(frames: 10);
        Timers.PauseAll();
        Timers.Register(.1f, Note);
        _host.Advance(frames: 100);
        Timers.ResumeAll();
        _host.Advance(frames: 50);
        Assert.Equal([16, 130, 160], _firedAt);
    }

    [Fact]
    public void A_callback_may_cancel_every_timer_and_register_one_that_waits_for_the_next_frame()
    {
        Timers.Register(0, () =>
        {
            // This also cancels the second timer, due in the same frame.
            Timers.CancelAll();
            Timers.Register(0, Note);
        });
        Timers.Register(0, Note);
        _host.Advance(frames: 5);
        Assert.Equal([2], _firedAt);
    }

    [Fact]
    public void A_timer_can_be_restarted_when_done_and_ends_with_its_owner()
    {
        var owner = new GameObject();
        var timer = Timers.Register(.1f, Note, owner: owner);
        _host.Advance(frames: 10);
        timer.Restart();
        _host.Advance(frames: 10);
        // The third run would end at frame 26, but its owner dies first.
        timer.Restart();
        owner.DestroyNow();
        _host.Advance(frames: 10);
        Assert.Equal([6, 16], _firedAt);
    }

    void Note() => _firedAt.Add(Time.Frame);
}
