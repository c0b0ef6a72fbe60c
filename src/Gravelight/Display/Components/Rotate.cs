namespace Gravelight.Framework;

/// <summary>Turns its object steadily, also in the pause.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; set; } = 10;

    public Vector3 Axis { get; set; } = Vector3.UnitZ;

    protected override void OnFrame() => Transform.LocalEulerAngles += Axis * (Speed * Time.Delta);
}
