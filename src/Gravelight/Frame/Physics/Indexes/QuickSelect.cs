namespace Gravelight.Framework;

/// <summary>Partial sorting of items by parallel keys (Floyd-Rivest selection).</summary>
static class QuickSelect
{
    const int SampleAbove = 600;

    /// <summary>Leaves runs of the given length, unsorted inside, where no key exceeds any key of a later run.</summary>
    public static void PartitionIntoRuns<T>(Span<float> keys, Span<T> items, int runLength)
    {
        if (keys.Length <= runLength) return;
        var middle = MathUtils.DivideRoundingUp(keys.Length, runLength) / 2 * runLength;
        DoQuickSelect(keys, items, middle, 0, keys.Length - 1);
        PartitionIntoRuns(keys[..middle], items[..middle], runLength);
        PartitionIntoRuns(keys[middle..], items[middle..], runLength);
    }

    /// <summary>Puts at <paramref name="k"/> what a full sort would, with nothing greater before or less after.</summary>
    public static void DoQuickSelect<T>(Span<float> keys, Span<T> items, int k, int left, int right)
    {
        while (right > left)
        {
            if (right - left > SampleAbove) SelectPivotFromSample(keys, items, k, left, right);
            var pivot = keys[k];
            Swap(keys, items, left, k);
            if (keys[right] > pivot) Swap(keys, items, left, right);

            int i = left, j = right;
            while (i < j)
            {
                Swap(keys, items, i++, j--);
                while (keys[i] < pivot) i++;
                while (keys[j] > pivot) j--;
            }
            if (keys[left] == pivot) Swap(keys, items, left, j);
            else Swap(keys, items, ++j, right);

            if (j <= k) left = j + 1;
            if (k <= j) right = j - 1;
        }
    }

    static void SelectPivotFromSample<T>(Span<float> keys, Span<T> items, int k, int left, int right)
    {
        int n = right - left + 1, m = k - left + 1;
        var z = Math.Log(n);
        var s = 0.5 * Math.Exp(2 * z / 3);
        var deviation = 0.5 * Math.Sqrt(z * s * (n - s) / n) * (m < n / 2 ? -1 : 1);
        DoQuickSelect(keys, items, k, Math.Max(left, (int)(k - m * s / n + deviation)),
            Math.Min(right, (int)(k + (n - m) * s / n + deviation)));
    }

    static void Swap<T>(Span<float> keys, Span<T> items, int i, int j)
    {
        (keys[i], keys[j]) = (keys[j], keys[i]);
        (items[i], items[j]) = (items[j], items[i]);
    }
}
