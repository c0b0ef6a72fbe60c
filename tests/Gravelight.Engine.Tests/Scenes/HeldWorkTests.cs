/*
 * Checks HeldWork, which runs an iterator piece by piece over several steps of the host while the
 * frame that began it stands still. Each test writes a local iterator whose pieces note themselves
 * in _calls and move a hand-driven clock by the time they claim to take. The test then steps the
 * host and compares what happened in each step. The clock decides how many pieces fit in a step,
 * so the speed of the machine does not.
 */
namespace Gravelight.Engine.Tests;

public sealed class HeldWorkTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Start();
    readonly List<string> _calls = [];
    readonly PieceClock _clock = new();

    public HeldWorkTests() => HeldWork.Clock = _clock;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Held_work_stops_its_frame_until_done_with_the_clock_still_and_the_frame_then_goes_on()
    {
        var began = -1;
        new GameObject().Add(new Hooked(_calls, () =>
        {
            // The hook runs again in the next frame, and without this check it would begin the
            // work a second time.
            if (began >= 0) return;
            began = Time.Frame;
            HeldWork.Begin(Pieces());
        }));

        var steps = new List<string>();
        // Expected in turn: the frame begins the work, piece 1 runs alone, pieces 2 and 3 share a
        // step, the late hooks end the held frame, and a whole new frame follows. Every piece must
        // see the frame number noted in began.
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
                _clock.Pass(piece == 1 ? 15 : 1);
                yield return "piece";
            }
        }
    }

    [Fact]
    public void A_work_can_end_a_step_before_a_large_piece_and_that_piece_is_not_named()
    {
        FramePhases.IsRecording = true;
        HeldWork.Begin(Pieces());
        var named = new List<string>();
        // The limit of five steps keeps the test from running on if the work never ends.
        for (var step = 0; HeldWork.IsRunning && step < 5; step++)
        {
            // Phases are cleared before each step, so that Take gives the names of this step
            // alone.
            FramePhases.Clear();
            _host.StepOnce();
            named.Add(string.Join(' ', FramePhases.Take().Select(phase => phase.Name).Where(IsPiece)));
        }

        // The small pieces leave room for the large one in the first step; only the work's word keeps it for the next.
        Assert.Equal("small small | large", string.Join(" | ", named.Where(pieces => pieces != "")));
        Assert.Equal(["small 1", "small 2", "large"], _calls);

        IEnumerable<string> Pieces()
        {
            _calls.Add("small 1");
            _clock.Pass(1);
            yield return "small";
            _calls.Add("small 2");
            _clock.Pass(1);
            yield return "small";
            // The work asks for the step to end here, although 2 of its milliseconds are used and
            // the next piece takes 9.
            yield return HeldWork.EndOfStep;
            _calls.Add("large");
            _clock.Pass(9);
            yield return "large";
        }

        // The end-of-step mark counts as a piece here so that it would show up in the comparison
        // if it were ever recorded as a phase.
        static bool IsPiece(string phase) => phase is "small" or "large" or HeldWork.EndOfStep;
    }

    [Fact]
    public void A_work_that_has_made_much_is_collected_in_a_step_of_its_own_before_its_next_piece()
    {
        var kept = new List<byte[]>();
        HeldWork.Begin(Pieces());
        var steps = new List<string>();
        FramePhases.IsRecording = true;
        for (var step = 0; step < 3; step++)
        {
            FramePhases.Clear();
            _host.StepOnce();
            var collected = FramePhases.Take().Any(phase => phase.Name == HeldWork.Collecting);
            // A step that only collects has no calls, which leaves the leading space in "
            // collected".
            steps.Add(string.Join(' ', _calls) + (collected ? " collected" : ""));
            _calls.Clear();
        }

        FramePhases.IsRecording = false;

        // What the long piece made is collected before the short one runs, in a step between the two.
        Assert.Equal(["long", " collected", "short"], steps);
        // The list must stay reachable until here, so that the blocks are still in use when the
        // collection runs.
        GC.KeepAlive(kept);

        IEnumerable<string> Pieces()
        {
            _calls.Add("long");
            // Forty blocks of 65,536 bytes make 2.5 MiB, each small enough to stay off the large
            // object heap.
            for (var block = 0; block < 40; block++) kept.Add(new byte[64 << 10]);
            _clock.Pass(15);
            yield return "long";
            _calls.Add("short");
            yield return "short";
        }
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Work_waits_for_its_worker_over_steps_in_a_window_and_in_place_elsewhere_and_its_lines_come_after(
        bool window, int waitingSteps)
    {
        _host.StandsInForAWindow = window;
        // Without a window the step waits in place on this same thread, which is also the one that
        // opens the gate. The gate therefore starts open there, or the step would never return.
        using var gate = new System.Threading.ManualResetEventSlim(!window);
        _host.Entries.Clear();
        HeldWork.Begin(Pieces());
        var seen = new List<string>();
        for (var step = 1; HeldWork.IsRunning && step <= 5; step++)
        {
            _host.StepOnce();
            var heard = string.Join(", ", _host.Entries.Select(entry => entry.Message).Concat(_calls));
            seen.Add($"{step} step: {(heard.Length > 0 ? heard : "waiting")}");
            _calls.Clear();
            _host.Entries.Clear();
            // Opened after the second step, the gate makes exactly steps 1 and 2 wait in the
            // window case.
            if (step == 2) gate.Set();
            // The pause gives the worker time to finish before the next step looks at it.
            if (step >= 2) System.Threading.Thread.Sleep(50);
        }

        // A busy machine may leave what follows the wait, or the work's end, to a step of its own; the order stays.
        Assert.Equal(waitingSteps, seen.TakeWhile(step => step.EndsWith(": waiting")).Count());
        // The step number is cut off, so "3 step: from the worker, done" becomes "from the worker,
        // done".
        var lines = seen.Skip(waitingSteps).Select(step => step[(step.IndexOf(": ") + 2)..]).Where(step => step != "waiting");
        Assert.Equal("from the worker, done", string.Join(", ", lines));

        IEnumerable<string> Pieces()
        {
            var work = Log.RunOnWorker(() =>
            {
                gate.Wait();
                Log.Info("from the worker");
                return "done";
            });
            // The result is asked for only once these waits are over; earlier, work.Result would
            // block the step.
            foreach (var wait in HeldWork.WaitFor(work)) yield return wait;
            var (result, lines) = work.Result;
            // The worker's lines are handed back with its result and written here, so they come
            // before anything the work does next.
            Log.WriteGathered(lines);
            _calls.Add(result);
            yield return "after the worker";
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
            // The condition always holds, as an entry was added just above. A bare throw would
            // make the compiler warn that the yield below cannot be reached.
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

        // The load is still under way, so disposing must first run the remaining piece and only
        // then destroy the scene's objects. The test class disposes the host once more afterwards.
        _host.Dispose();
        Assert.Equal(["second piece", "destroyed"], _calls);

        IEnumerable<string> Build()
        {
            new GameObject().Add(new Hooked(_calls, () => { }) { OnDestroyed = () => _calls.Add("destroyed") });
            _clock.Pass(15);
            yield return "first piece";
            _calls.Add("second piece");
        }
    }

    /// <summary>Stands still but for the time that a piece says it took, however busy the machine is.</summary>
    sealed class PieceClock : TimeProvider
    {
        long _ticks;

        /// <summary>
        /// One timestamp unit is one tick, so Pass(15) moves the clock by 150,000 units and elapsed
        /// times come out as 15 ms.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _ticks;

        public void Pass(double milliseconds) => _ticks += TimeSpan.FromMilliseconds(milliseconds).Ticks;
    }

    sealed class Hooked(List<string> calls, Action onFrame) : Component
    {
        protected override void OnFrame()
        {
            // Noted before onFrame runs, so "frame" stands ahead of whatever the callback adds.
            calls.Add("frame");
            onFrame();
        }

        public Action? OnDestroyed { get; init; }

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDestroy() => OnDestroyed?.Invoke();
    }
}
