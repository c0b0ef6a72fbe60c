namespace Gravelight.Framework;

/// <summary>Holds its object at fixed world angles, however its parent turns.</summary>
public sealed class ForceRotation : Component
{
    public bool ForceOnUpdate;
    public Vector3 Rotation;

    protected override void OnFirstFrame() => Apply();

    protected override void OnFrame()
    {
        if (ForceOnUpdate) Apply();
    }

    void Apply() => Transform.LocalEulerAngles = Rotation with { Z = Rotation.Z - (Transform.Parent?.Angle ?? 0) };
}
