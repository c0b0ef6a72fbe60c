namespace Gravelight.Engine;

/// <summary>Sorts numbers without comparing them: for the thousands of keys of a frame, several times as fast.</summary>
static class RadixSort
{
    const int DigitBits = 11, DigitMask = (1 << DigitBits) - 1;

    /// <summary>Ignores the bits below <paramref name="lowestBit"/>. Returns the span that holds the result.</summary>
    public static Span<ulong> Sort(Span<ulong> keys, Span<ulong> scratch, int lowestBit)
    {
        Span<int> starts = stackalloc int[DigitMask + 1];
        scratch = scratch[..keys.Length];
        for (var shift = lowestBit; shift < 64; shift += DigitBits)
        {
            starts.Clear();
            foreach (var key in keys) starts[(int)(key >> shift) & DigitMask]++;
            var total = 0;
            foreach (ref var start in starts) (start, total) = (total, total + start);
            foreach (var key in keys) scratch[starts[(int)(key >> shift) & DigitMask]++] = key;

            var sorted = scratch;
            scratch = keys;
            keys = sorted;
        }

        return keys;
    }
}
