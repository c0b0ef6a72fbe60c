namespace Gravelight.Framework;

/// <summary>What either side of a collider may be: an object, a group, a list, a tile layer or a tile.</summary>
public interface ArcadeColliderType
{
    bool isParent => false;
    bool isTilemap => false;
    BaseBody? body => null;
    GameObject? gameObject => null;
}
