namespace Gravelight.Framework;

/// <summary>Whether a body, or the members of a group, move.</summary>
public enum PhysicsType
{
    DYNAMIC_BODY,
    STATIC_BODY,
    UNDEFINED,
}
