/*
 * Draws the health bar from four stretched white boxes, made once in OnCreate. Each late frame it
 * follows the character's picture and rescales the fill and its shine to NormalizedHp.
 */
namespace Gravelight.UI;

/// <summary>The bar under the player's feet.</summary>
public sealed class HealthBar : Component
{
    const int Width = 26, Height = 3, Depth = 10_000;
    /// <summary>
    /// In pixels, turned into world units: half the width to the left, seven down.
    /// </summary>
    static readonly Vector2 Corner = new Vector2(-Width / 2, -7) * GameManager.UNIT_SCALE;

    SpriteRenderer _fill = null!, _shine = null!;

    /// <summary>The share of the bar that is filled.</summary>
    internal float Fill => _fill.Transform.LocalScale.X / Width;

    public required CharacterController Character { get; init; }

    // After the character has settled on a whole pixel.
    protected override int LateOrder => LatePhase.Default + 1;

    public void ToggleVisible(bool visible) => GameObject.SetActive(visible);

    protected override void OnCreate()
    {
        AddBox("Frame", 0x120c1c, new(-1, -1, Width + 2, Height + 2));
        AddBox("Empty", 0x3d2a44, new(0, 0, Width, Height));
        _fill = AddBox("Fill", 0xd8303c, new(0, 0, Width, Height));
        _shine = AddBox("Shine", 0xff8a70, new(0, Height - 1, Width, 1));
    }

    /// <summary>
    /// The angle is reset every frame because the bar is a child of the character and would tilt
    /// with its wiggle.
    /// </summary>
    protected override void OnLateFrame()
    {
        (Transform.Position, Transform.Angle) = (Character.CharacterRenderer.Transform.Position + Corner, 0);

        // At a quarter of health this gives 6.5 pixels; the width is not rounded.
        var pixels = Maths.Clamp01(Character.NormalizedHp) * Width;
        _fill.SetScale(pixels, Height);
        _shine.SetScale(pixels, 1);
    }

    SpriteRenderer AddBox(string name, uint colour, Rect pixels)
    {
        // The pivot in the corner makes a box shrink towards its left edge.
        var box = GameObject.Child(name).Add(new SpriteRenderer { Sprite = Sprite.White.WithPivot(Vector2.Zero) });
        (box.Transform.LocalPosition, box.Transform.LocalScale) = (pixels.Min * GameManager.UNIT_SCALE, pixels.Size);
        // The count grows with each box, so later ones lie over earlier ones; the order of calls
        // in OnCreate matters.
        return box.SetTint(colour).SetDepth(Depth + Transform.Children.Count);
    }
}
