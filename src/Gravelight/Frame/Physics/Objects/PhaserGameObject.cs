using System.Diagnostics.CodeAnalysis;

namespace Gravelight.Framework;

/// <summary>Base of every scene object that the physics can collide.</summary>
public class PhaserGameObject : GameBehaviour, ArcadeColliderType
{
    /// <summary>None until <see cref="Factory.existing"/> gives the object one. Set it to none after destroying it.</summary>
    [AllowNull]
    public BaseBody body { get; set; } = null!;

    /// <summary>The body, for what only a moving one has: spin, drag, acceleration.</summary>
    public Body DynamicBody => (Body)body;

    public virtual bool isTilemap => false;

    public bool active { get => GameObject.IsActiveSelf; set => GameObject.SetActive(value); }

    /// <summary>The shown frame's rectangle in pixels.</summary>
    public virtual Rect? frame => null;

    GameObject ArcadeColliderType.gameObject => GameObject;

    public virtual SpriteRenderer? GetAttachedRenderer() => GameObject.FindInChildren<SpriteRenderer>();

    protected override void OnDestroy()
    {
        if (body?.gameObject != this) return;
        body.destroy();
        body.gameObject = null;
    }
}
