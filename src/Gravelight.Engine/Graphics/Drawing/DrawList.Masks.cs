namespace Gravelight.Engine;

public sealed partial class DrawList
{
    readonly Stack<(int First, int End)> _masks = [];
    int _maskStart;

    /// <summary>
    /// Clips what follows, until <see cref="PopMask"/>, to a rectangle under the current transform. Masks nest.
    /// </summary>
    public void PushMask(in Rect rect)
    {
        BeginMask();
        Fill(rect, Color.White);
        EndMask();
    }

    /// <summary>What is added up to <see cref="EndMask"/> is not painted: where its texture is opaque, it forms a mask.</summary>
    public void BeginMask()
    {
        _maskStart = _batches.Count;
        SetMask(MaskStep.Raise);
    }

    /// <summary>Clips what follows, until <see cref="PopMask"/>, to the shape added since <see cref="BeginMask"/>.</summary>
    public void EndMask()
    {
        _masks.Push((_maskStart, _batches.Count));
        SetMask(MaskStep.Paint);
    }

    public void PopMask()
    {
        // Drawing the shape again undoes it and leaves the outer masks as they were.
        var (first, end) = _masks.Pop();
        for (var i = first; i < end; i++)
        {
            var batch = _batches[i];
            batch.State.MaskStep = MaskStep.Lower;
            batch.State.MaskDepth++;
            _batches.Add(batch);
        }

        SetMask(MaskStep.Paint);
    }

    /// <summary>Forgets the transform and the masks that a drawer left behind, which it does when it throws.</summary>
    internal void Restore()
    {
        Transform = Matrix3x2.Identity;
        if (_state.MaskStep == MaskStep.Raise) EndMask();
        while (_masks.Count > 0) PopMask();
    }

    void SetMask(MaskStep step)
    {
        _state.MaskStep = step;
        _state.MaskDepth = (byte)_masks.Count;
        _batchIsOpen = false;
    }
}
