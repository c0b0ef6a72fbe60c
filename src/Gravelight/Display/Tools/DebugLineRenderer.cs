namespace Gravelight.Framework;

/// <summary>
/// Shows the lines of <see cref="GVLDebug"/> over the field, and clears them before the next frame queues its own.
/// </summary>
public sealed class DebugLineRenderer : Component
{
    readonly LineBatch _batch = new() { Lines = GVLDebug.Lines };

    protected override int FrameOrder => FramePhase.Input;

    protected override void OnCreate() => GameObject.Add(_batch);

    protected override void OnFrame() => GVLDebug.ClearDebugLines();

    protected override void OnLateFrame() => _batch.Enabled = GVLDebug.s_drawDebug;
}
