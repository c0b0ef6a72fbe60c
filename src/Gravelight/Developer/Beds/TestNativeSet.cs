namespace Gravelight.Tools;

/// <summary>A load for the transforms: thousands move in each frame. Key 2 sets world positions, 1 and 3 local ones.</summary>
public sealed class TestNativeSet : Component
{
    Transform[] _objects = [];
    Key? _held;
    int _mode;

    public int NumObjects { get; init; } = 2000;

    protected override void OnFirstFrame() =>
        _objects = [.. Enumerable.Range(0, NumObjects).Select(_ => new GameObject("Probe").Transform)];

    protected override void OnFrame()
    {
        if (_held is { } held && !Input.IsHeld(held)) (_mode, _held) = (held - Key.Digit1, null);
        for (var key = Key.Digit1; key <= Key.Digit3; key++)
            if (Input.WasPressed(key)) _held = key;

        foreach (var probe in _objects)
        {
            if (_mode == 1) probe.Position = Vector2.One;
            else probe.LocalPosition = Vector2.One;
        }
    }
}
