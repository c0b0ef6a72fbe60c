namespace Gravelight.Engine.Tests;

public sealed class HeldWorkTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Start();
    readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Held_work_stops_its_frame_until_done_with_the_clock_still_and_the_frame_then_goes_on()
    {
        var began = -1;
        new GameObject().Add(new Hooked(_calls, () =>
        {
            if (began >= 0) return;
            began = Time.Frame;
            HeldWork.Begin(Pieces());
        }));

        var steps = new List<string>();
        for (var step = 0; step < 5; step++)
        {
            _host.StepOnce();
            steps.Add(string.Join(' ', _calls));
            _calls.Clear();
        }

        // The first piece takes longer than a step's share, so the next two wait for the step after.
        Assert.Equal(["frame", $"piece 1 at {began}", $"piece 2 at {began} piece 3 at {began}", "late", "frame late"], steps);
        Assert.False(HeldWork.IsRunning);

        IEnumerable<string> Pieces()
        {
            for (var piece = 1; piece <= 3; piece++)
            {
                _calls.Add($"piece {piece} at {Time.Frame}");
                if (piece == 1) System.Threading.Thread.Sleep(TimeSpan.FromMilliseconds(15));
                yield return "piece";
            }
        }
    }

    [Fact]
    public void A_work_can_end_a_step_before_a_large_piece_and_that_piece_is_not_named()
    {
        HeldWork.Begin(Pieces());
        _host.StepOnce();
        Assert.Equal(["small 1", "small 2"], _calls);
        _host.StepOnce();
        Assert.Equal(["small 1", "small 2", "large"], _calls);

        IEnumerable<string> Pieces()
        {
            _calls.Add("small 1");
            yield return "small";
            _calls.Add("small 2");
            yield return "small";
            yield return HeldWork.EndOfStep;
            _calls.Add("large");
            yield return "large";
        }
    }

    [Fact]
    public void A_throwing_piece_is_logged_and_ends_its_work_but_not_the_frame()
    {
        HeldWork.Begin(Failing());
        _host.Advance(frames: 2);

        Assert.Equal(["before"], _calls);
        Assert.Contains("Boom", Assert.Single(_host.Defects).Message);
        Assert.False(HeldWork.IsRunning);
        _host.Entries.Clear();

        IEnumerable<string> Failing()
        {
            _calls.Add("before");
            if (_calls.Count > 0) throw new InvalidOperationException("Boom");
            yield return "never";
        }
    }

    [Fact]
    public void A_scene_built_over_steps_is_finished_before_the_game_ends()
    {
        SceneLoader.Register("Held", _ => Build());
        var loading = SceneLoader.Load("Held");
        _host.StepOnce().StepOnce();
        Assert.False(loading.IsDone);

        _host.Dispose();
        Assert.Equal(["second piece", "destroyed"], _calls);

        IEnumerable<string> Build()
        {
            new GameObject().Add(new Hooked(_calls, () => { }) { OnDestroyed = () => _calls.Add("destroyed") });
            System.Threading.Thread.Sleep(TimeSpan.FromMilliseconds(15));
            yield return "first piece";
            _calls.Add("second piece");
        }
    }

    sealed class Hooked(List<string> calls, Action onFrame) : Component
    {
        protected override void OnFrame()
        {
            calls.Add("frame");
            onFrame();
        }

        public Action? OnDestroyed { get; init; }

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDestroy() => OnDestroyed?.Invoke();
    }
}
