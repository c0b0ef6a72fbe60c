/*
 * Checks tweens and sequences by sampling one animated value as the headless host advances. A test
 * builds a tween on that value, steps time in stretches that add up, and compares the rounded
 * readings, while callbacks append names to a list whose order is then compared. Linear easing
 * keeps most expected readings simple fractions of the way. Tweens are driven by the host, so
 * nothing moves until it advances.
 */
namespace Gravelight.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Start();
    readonly List<string> _events = [];
    float _value;

    public void Dispose() => _host.Dispose();

    Tween MoveTo(float end, float seconds) => Tweener.To(() => _value, value => _value = value, end, seconds).Linear();

    Action Note(string name) => () => _events.Add(name);

    /// <summary>
    /// Advances time before reading, so an array of calls samples running totals: 0.4, 0.6 and 2
    /// read the value at 0.4, 1 and 3 seconds.
    /// </summary>
    float After(float seconds)
    {
        _host.Advance(seconds: seconds);
        return MathF.Round(_value, 2);
    }

    [Fact]
    public void Start_values_are_read_after_the_delay_and_the_start_callback_and_reused_by_a_restart()
    {
        // The first start sets 10 after the delay, so halfway to 20 reads 15. Were the start read
        // again on restart, it would be 99. Keep leaves the finished tween alive to be restarted.
        var starts = 0;
        var tween = MoveTo(20, 1).After(0.5f).Keep().OnStart(() => _value = starts++ == 0 ? 10 : 99);
        Assert.Equal([0, 15, 20], new[] { After(0.4f), After(0.6f), After(2) });

        tween.Restart();
        Assert.Equal([10, 15], new[] { After(0.4f), After(0.6f) });
    }

    [Fact]
    public void A_tween_describes_itself_by_its_timing_and_state_for_the_log()
    {
        // The delay and two legs take 0.25 + 2 x 1.5 = 3.25 s, so the tween is over well within
        // the 4 s that follow.
        var tween = MoveTo(1, 1.5f).After(0.25f).Yoyo(2);
        Assert.Equal("tween: 1.5 s Linear 2 times, to and fro after 0.25 s, waiting", tween.ToString());
        After(4);
        Assert.EndsWith(", killed", tween.ToString());
    }

    [Fact]
    public void Loops_count_legs_and_completion_kills()
    {
        // A loop is one leg, and the last one counts too. At 0.8 s the second leg has gone 0.3 /
        // 0.5 of the way back: 10 - 6 = 4.
        var tween = MoveTo(10, 0.5f).Yoyo(2).OnLoop(Note("loop")).OnComplete(Note("complete")).OnKill(Note("kill"));
        Assert.Equal([10, 4, 0], new[] { After(0.5f), After(0.3f), After(0.2f) });
        Assert.Equal(["loop", "loop", "complete", "kill"], _events);

        // Without Keep, completion killed the tween, so the restart does nothing; a live one would
        // read 4 here.
        tween.Restart();
        Assert.Equal(0, After(0.2f));
    }

    [Fact]
    public void An_incremental_tween_eases_each_cycle_on_from_where_the_last_ended_and_rewinds_to_the_first_start()
    {
        _value = 5;
        // Each cycle adds 10. OutQuad is at 0.75 halfway, giving 5 + 7.5 = 12.5, and later 25 +
        // 7.5 = 32.5 from the third cycle's start.
        var tween = Tweener.To(() => _value, value => _value = value, 15, 1).Incremental().Keep();
        Assert.Equal([12.5f, 25, 32.5f], new[] { After(0.5f), After(1.5f), After(0.5f) });
        Assert.EndsWith("OutQuad endless, adding up, playing", tween.ToString());

        tween.Rewind();
        Assert.Equal(5, After(0.5f));
    }

    [Fact]
    public void A_sequence_replays_its_steps_and_calls_in_every_cycle()
    {
        // WaitFirst goes in front although it is called last, so a cycle lasts 1.5 s. At 1.1 s the
        // second step is 0.1 / 0.5 done: 10 + 4 = 14. At 1.6 s the next cycle is waiting, with the
        // value back at 0.
        Tweener.Sequence().Then(MoveTo(10, 0.5f)).Call(Note("top")).Then(MoveTo(30, 0.5f)).WaitFirst(0.5f).Repeat(2);
        Assert.Equal([0, 4, 14, 0, 4, 30], new[] { After(0.4f), After(0.3f), After(0.4f), After(0.5f), After(0.6f), After(2) });
        Assert.Equal(["top", "top"], _events);
    }

    [Fact]
    public void A_yoyo_sequence_retraces_its_steps()
    {
        // On the way back, 1.3 s mirrors 0.7 s: 10 + 20 x 0.2 / 0.5 = 18.
        Tweener.Sequence().Then(MoveTo(10, 0.5f)).Then(MoveTo(30, 0.5f)).Yoyo();
        Assert.Equal([30, 18, 6, 0, 14], new[] { After(1), After(0.3f), After(0.4f), After(0.3f), After(0.6f) });
    }

    [Fact]
    public void Zero_durations_complete_and_never_hang()
    {
        MoveTo(5, 0).OnComplete(Note("complete"));
        // An endless yoyo of no length must still hand control back: two frames give two loops.
        Tweener.Sequence().Then(MoveTo(5, 0)).Yoyo().OnLoop(Note("loop"));
        Assert.Equal(5, After(2 / 60f));
        Assert.Equal(["complete", "loop", "loop"], _events);
    }

    [Fact]
    public void Ids_pause_play_and_kill_only_their_own()
    {
        MoveTo(10, 1).Tagged("run");
        Tweener.Delay(0.5f, Note("page"));
        Tweener.Pause("run");
        Assert.Equal(0, After(1));
        Assert.Equal(["page"], _events);

        Tweener.Play("run");
        // The paused second does not count, so half a second of play gives 5.
        Assert.Equal(5, After(0.5f));
        Tweener.Kill("run");
        Assert.Equal(5, After(1));
    }

    [Fact]
    public void Killing_all_inside_a_callback_stops_the_rest_of_the_step()
    {
        // The first call kills its own sequence while it is being stepped, so neither its
        // remaining call nor its completion may follow, nor the tween made after it.
        Tweener.Sequence().Call(Tweener.KillAll).Call(Note("same sequence")).OnComplete(Note("complete"));
        Tweener.Delay(0, Note("later tween"));
        After(0.1f);
        Assert.Empty(_events);
        Assert.Equal(0, Tweener.AliveCount);
    }

    [Fact]
    public void A_tween_dies_silently_with_its_target_and_an_exception_spares_the_others()
    {
        var doomed = new GameObject();
        Tweener.Sequence().Then(doomed.Transform.TweenX(1, 1)).OnComplete(Note("complete")).OnKill(Note("kill"));
        // It repeats, yet a single defect is logged, and the tween made after it still reaches its
        // end.
        Tweener.Delay(0, () => throw new InvalidOperationException()).Repeat();
        MoveTo(1, 1);
        doomed.Destroy();

        Assert.Equal(1, After(2));
        Assert.Empty(_events);
        Assert.Single(_host.Defects);
        _host.Entries.Clear();
    }

    [Fact]
    public void Rotations_take_the_whole_way_the_shortest_way_or_a_relative_one()
    {
        // Halfway, the first reads 360 because its start of 360 counts as 0; the second goes 40
        // degrees on from 350, not 320 back; the third adds half of -360 to 30.
        Transform[] wheels =
            [.. new[] { 360, 350, 30 }.Select(angle => new GameObject { Transform = { LocalAngle = angle } }.Transform)];
        wheels[0].TweenAngle(720, 1).Linear();
        wheels[1].TweenLocalAngleShortest(30, 1).Linear();
        wheels[2].Spin(-360, 1);
        After(0.5f);
        Assert.Equal([360, 370, -150], wheels.Select(wheel => MathF.Round(wheel.LocalAngle)));
    }

    /// <summary>
    /// Curves may leave the range 0 to 1, and the elastic one misses its ends by about 0.0005.
    /// InOutQuad at 0.75 gives 1 - 2 x 0.25 x 0.25 = 0.875.
    /// </summary>
    [Theory]
    [InlineData(Easing.InBack, 0.5f, -0.0877f)]
    [InlineData(Easing.OutBack, 0.5f, 1.0877f)]
    [InlineData(Easing.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Easing.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Easing.OutElastic, 0.2f, 1.25f)]
    [InlineData(Easing.InOutElastic, 0, -0.000488f)]
    [InlineData(Easing.InOutElastic, 1, 1.000488f)]
    [InlineData(Easing.InOutBounce, 0.75f, 0.8828f)]
    [InlineData(Easing.SoftBounceOut, 0.75f, 0.9258f)]
    public void Curves_pass_through_known_points(Easing easing, float progress, float expected) =>
        Assert.Equal(expected, easing.Evaluate(progress), 0.0001f);
}
