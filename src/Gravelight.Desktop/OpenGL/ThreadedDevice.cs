namespace Gravelight.Desktop;

/// <summary>
/// A device that draws on a <see cref="RenderThread"/>. Frames go there while the game steps on; whatever else is asked
/// of it waits its turn and is done before the call returns.
/// </summary>
public sealed class ThreadedDevice : IGraphicsDevice
{
    readonly GlDevice _device;
    readonly RenderThread _thread;
    readonly DrawList[] _frames = [new(), new()];
    readonly Action[] _plays;
    readonly Action? _present;
    int _last;

    /// <param name="present">Runs on the thread after each frame, as to show it.</param>
    public ThreadedDevice(GlDevice device, RenderThread thread, Action? present = null)
    {
        (_device, _thread, _present) = (device, thread, present);
        _plays = [() => Play(_frames[0]), () => Play(_frames[1])];
    }

    /// <summary>Describes the scene as it stands, and has it drawn and shown while the caller goes on.</summary>
    public void ShowFrame()
    {
        // The frame still being drawn is in the other list.
        _last ^= 1;
        using (FramePhases.Measure("draw list")) Drawing.Build(_frames[_last]);
        using (FramePhases.Measure("waiting for the last frame's drawing")) _thread.Post(_plays[_last]);
    }

    /// <summary>Waits until the last frame is shown.</summary>
    public void Wait() => _thread.Wait();

    public void Draw(DrawList list) => _thread.Invoke(() => _device.Draw(list));

    public void Read(RenderTexture texture, Span<Color32> pixels)
    {
        var read = new Color32[pixels.Length];
        _thread.Invoke(() => _device.Read(texture, read));
        read.CopyTo(pixels);
    }

    void Play(DrawList frame)
    {
        using (FramePhases.Measure("drawing, on its own thread")) _device.Draw(frame);
        using (FramePhases.Measure("showing, on the drawing thread")) _present?.Invoke();
    }
}
