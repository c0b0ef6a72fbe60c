namespace Gravelight.Framework;

/// <summary>A sprite with a body: the base of characters, enemies, projectiles and pickups. Its setters chain.</summary>
public class ArcadeSprite : PhaserGameObject, ITweenSprite
{
    SpriteRenderer? _spriteRenderer;

    /// <summary>The renderer on this object, or else the first one under it.</summary>
    public SpriteRenderer Rend => CheckRenderer()!;

    public Transform CachedTrans => Transform;
    public PhaserScene scene => ArcadePhysics.scene;

    /// <summary>The world position. Reading or writing it also brings the body's copy up to date.</summary>
    public Vector2 position
    {
        get
        {
            SyncBodyPosition();
            return Transform.Position;
        }
        set
        {
            if (body is not null) body.transform.SetPositionForced(value);
            else Transform.Position = value;
        }
    }

    public Vector2 cachedPosition => body?.transform.position ?? Transform.Position;

    /// <summary>Brings the body's copy of the position up to where the object stands.</summary>
    public void SyncBodyPosition()
    {
        if (body is not null) body.transform.position = Transform.Position;
    }

    /// <summary>In degrees, anticlockwise.</summary>
    public float angle { get => Transform.LocalAngle; set => Transform.LocalAngle = value; }

    public Vector2 origin => body.transform.origin;
    public Vector2 size => body.size;
    public Vector2 displaySize => Transform.LocalScale * body.transform.data.sizeInUnits;
    public int depth => Rend.SortingOrder;
    public override Rect? frame => CheckRenderer()?.Sprite?.Rect;

    SpriteRenderer? CheckRenderer() => _spriteRenderer ??= GetAttachedRenderer();

    public void ForceInit() => _ = CheckRenderer();

    public Vector2 getCenter() => position + displaySize * (new Vector2(0.5f) - origin);

    public float GetDepthAsEnemy(ArcadeSprite other) => other.cachedPosition.Y - cachedPosition.Y;

    public float GetDepthAsProjectile(ArcadeSprite other) => cachedPosition.Y - other.cachedPosition.Y;

    /// <summary>Chooses the point of the picture that lies on the position: x from the left, y from the top, 0 to 1.</summary>
    public ArcadeSprite setOrigin(float x, float? y = null)
    {
        var inFrame = InFrame(new(x, y ?? x));
        body.transform.setOrigin(inFrame.X, inFrame.Y);
        return this;
    }

    /// <summary>
    /// The body reads every picture at 100 pixels a unit. One drawn finer or coarser covers more or less of that frame,
    /// around the pivot that both share.
    /// </summary>
    Vector2 InFrame(Vector2 inPicture)
    {
        if (CheckRenderer()?.Sprite is not { } sprite) return inPicture;
        var pivot = new Vector2(sprite.Pivot.X, 1 - sprite.Pivot.Y);
        return pivot + (inPicture - pivot) * (SpriteCachedData.PPU / sprite.PixelsPerUnit);
    }

    public ArcadeSprite setOriginFromFrame()
    {
        var pivot = CheckRenderer()?.Sprite?.Pivot ?? new Vector2(0.5f);
        return setOrigin(pivot.X, pivot.Y);
    }

    public ArcadeSprite setScale(float x, float? y = null)
    {
        Transform.LocalScale = new(x, y ?? x);
        return this;
    }

    public ArcadeSprite setDepth(int depth)
    {
        CheckRenderer()?.SortingOrder = depth;
        return this;
    }

    public ArcadeSprite setDepth(float depth) => setDepth((int)MathF.Floor(depth));

    public ArcadeSprite setFlipX(bool flip)
    {
        CheckRenderer()?.FlipX = flip;
        return this;
    }

    public ArcadeSprite setFlipY(bool flip)
    {
        CheckRenderer()?.FlipY = flip;
        return this;
    }

    public ArcadeSprite setVisible(bool visible)
    {
        CheckRenderer()?.Enabled = visible;
        return this;
    }

    public ArcadeSprite setFrame(Sprite? sprite)
    {
        if (sprite is not null) CheckRenderer()?.Sprite = sprite;
        return this;
    }

    public ArcadeSprite setAlpha(float alpha)
    {
        CheckRenderer()?.Color = Rend.Color.WithAlpha(alpha);
        return this;
    }

    public ArcadeSprite setTint(uint rgb)
    {
        CheckRenderer()?.Color = Color.FromRgb(rgb, Rend.Color.A);
        return this;
    }

    /// <summary>Draws the sprite as a solid silhouette; without a colour, in the one last used.</summary>
    public ArcadeSprite setTintFill(bool enabled, Color? colour = null)
    {
        if (CheckRenderer() is not { } renderer) return this;
        renderer.FillEnabled = enabled;
        if (enabled && colour is { } fill) renderer.FillColor = fill;
        return this;
    }

    public ArcadeSprite setTintFill(bool enabled, uint rgb) => setTintFill(enabled, Color.FromRgb(rgb));

    public ArcadeSprite setBounce(Vector2 bounce)
    {
        body.bounce = bounce;
        return this;
    }

    public ArcadeSprite setBounce(float x, float? y = null) => setBounce(new Vector2(x, y ?? x));

    public ArcadeSprite setVelocity(Vector2 velocity)
    {
        body.velocity = velocity;
        return this;
    }

    public ArcadeSprite setVelocity(float x, float? y = null) => setVelocity(new Vector2(x, y ?? x));

    public ArcadeSprite setCollideWorldBounds(bool value, float? bounceX = null, float? bounceY = null)
    {
        DynamicBody.setCollideWorldBounds(value, bounceX, bounceY);
        return this;
    }
}
