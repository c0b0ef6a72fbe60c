using Microsoft.Win32.SafeHandles;

namespace Gravelight.Desktop;

/// <summary>
/// How the thread that made it has spent its time, by the system's own count: running on a processor, and ready to run but
/// waiting for one while the machine ran others. A step that took long mostly waiting was held up by the machine, not by
/// the game. Where the system keeps no such count, both read zero.
/// </summary>
public sealed class ThreadTimes : IDisposable
{
    const string OwnCount = "/proc/thread-self/schedstat";

    readonly SafeFileHandle? _count = File.Exists(OwnCount) ? File.OpenHandle(OwnCount) : null;
    readonly byte[] _text = new byte[96];

    public (TimeSpan Running, TimeSpan Waiting) Read()
    {
        if (_count is null) return default;
        var length = RandomAccess.Read(_count, _text, fileOffset: 0);
        var at = 0;
        return (Nanoseconds(ref at), Nanoseconds(ref at));

        TimeSpan Nanoseconds(ref int at)
        {
            long value = 0;
            for (; at < length && _text[at] is >= (byte)'0' and <= (byte)'9'; at++) value = value * 10 + _text[at] - '0';
            at++;
            return TimeSpan.FromTicks(value / 100);
        }
    }

    public void Dispose() => _count?.Dispose();
}
