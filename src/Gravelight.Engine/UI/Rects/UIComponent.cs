namespace Gravelight.Engine;

/// <summary>A component of an object that has a rectangle on a canvas.</summary>
public abstract class UIComponent : Component
{
    /// <summary>The object's rectangle, added if it has none.</summary>
    public UIRect Rect { get; private set; } = null!;

    private protected override void OnAttach() => Rect = GameObject.GetOrAdd<UIRect>();
}
