using System.Diagnostics;
using System.Threading;

namespace Gravelight.Engine;

/// <summary>
/// What the frames spend their time on, by named phase, so that a slow frame can say why it was slow. Any thread may
/// measure; the host takes what was measured once a frame.
/// </summary>
public static class FramePhases
{
    static readonly Lock Gate = new();
    static readonly List<(string Name, TimeSpan Took)> Measured = [];

    /// <summary>Off, measuring costs next to nothing. On, someone must <see cref="Take"/> what was measured.</summary>
    public static bool IsRecording { get; set; }

    /// <summary>Times what runs until the phase is disposed: <c>using (FramePhases.Measure("stage build")) ...</c>.</summary>
    public static Phase Measure(string name) => new(name, IsRecording ? Stopwatch.GetTimestamp() : 0);

    public static void Add(string name, TimeSpan took)
    {
        if (!IsRecording) return;
        lock (Gate) Measured.Add((name, took));
    }

    /// <summary>What was measured since the last call, in the order the phases ended.</summary>
    public static List<(string Name, TimeSpan Took)> Take()
    {
        lock (Gate)
        {
            List<(string, TimeSpan)> taken = [.. Measured];
            Measured.Clear();
            return taken;
        }
    }

    /// <summary>Forgets what was measured, without the allocation of <see cref="Take"/>.</summary>
    public static void Clear()
    {
        lock (Gate) Measured.Clear();
    }

    /// <summary>One line: each phase over a millisecond, with the same names added together.</summary>
    public static string Describe(IEnumerable<(string Name, TimeSpan Took)> phases) => string.Join(", ", phases
        .GroupBy(phase => phase.Name, phase => phase.Took.TotalMilliseconds)
        .Select(same => (Name: same.Key, Millis: same.Sum(), Longest: same.Max(), Count: same.Count()))
        .Where(phase => phase.Millis >= 1)
        .Select(phase => $"{phase.Name} {phase.Millis:0} ms"
            + (phase.Count > 1 ? $" ({phase.Count} times, the longest {phase.Longest:0} ms)" : "")));

    public readonly struct Phase(string name, long start) : IDisposable
    {
        public void Dispose()
        {
            if (start != 0) Add(name, Stopwatch.GetElapsedTime(start));
        }
    }

    [ProcessReset]
    static void Reset()
    {
        IsRecording = false;
        Clear();
    }
}
