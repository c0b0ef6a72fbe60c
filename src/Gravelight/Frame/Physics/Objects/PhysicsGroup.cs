namespace Gravelight.Framework;

/// <summary>A group of moving bodies.</summary>
public class PhysicsGroup : Group
{
    public PhysicsGroup(int capacity) : base(capacity) => physicsType = PhysicsType.DYNAMIC_BODY;
}
