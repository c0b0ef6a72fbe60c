/*
 * Keeps a body's position, angle and scale as fields beside the engine transform, and works out
 * from the sprite's size where the picture must sit. Reset binds a transform and a renderer and
 * has to come before any setter, as EngineTransform is null until then. SetFromGameObject pulls
 * the engine's values in, while the setters write field and engine together. A change of sprite
 * comes in through the renderer's event and recomputes displayOrigin and the shift.
 */
namespace Gravelight.Framework;

/// <summary>A body's copy of its object's placement. It also shifts the picture so that its origin lies on the object.</summary>
public sealed class ArcadeTransform
{
    /// <summary>
    /// UpdateRendererPosition holds this against a squared distance, so there it passes over
    /// changes of up to about 0.0003 units.
    /// </summary>
    const float Negligible = 1e-7f;

    readonly BaseBody _body;
    readonly Action<SpriteRenderer> _spriteChanged;
    SpriteRenderer? _renderer;
    Vector2 _rendererShift;

    public SpriteCachedData data;
    public Vector2 position, scale;

    /// <summary>From the body's minimum corner to the object's position, before the body's offset and the scale.</summary>
    public Vector2 displayOrigin;

    internal ArcadeTransform(BaseBody body)
    {
        _body = body;
        _spriteChanged = SpriteChanged;
    }

    public Transform EngineTransform { get; private set; } = null!;

    /// <summary>Fractions of the frame: x from the left, y from the top.</summary>
    public Vector2 origin { get; private set; }
    public float rotation { get; private set; }

    public void Reset(Transform transform, SpriteRenderer? renderer)
    {
        EngineTransform = transform;
        Follow(renderer);
        origin = new(0.5f);
        ForceFullReupdate();
    }

    public void SetFromGameObject()
    {
        position = EngineTransform.Position;
        rotation = EngineTransform.LocalAngle;
        scale = EngineTransform.LocalScale;
    }

    public void ForceSpriteFetch() => data = SpriteCachedData.Of(_renderer?.Sprite);

    public void ForceFullReupdate()
    {
        // Size and scale must be fresh first, because setOrigin computes displayOrigin from both.
        ForceSpriteFetch();
        SetFromGameObject();
        setOrigin(origin.X, origin.Y);
    }

    public void setOrigin(float x, float y)
    {
        origin = new(x, y);
        UpdateDisplayOrigin();
        UpdateRendererPosition(force: true);
    }

    public void UpdateDisplayOrigin()
    {
        var inFrame = origin * data.sizeInUnits;
        // A scale of zero or less counts the height as 0 instead of dividing. A 0.32 by 0.48 frame
        // with origin 0.5, a body 0.6 high and scale 2 give (0.16, 0.3 - 0.24 = 0.06).
        var bodyHeight = scale.Y > 0 ? _body.size.Y / scale.Y : 0;
        displayOrigin = new(inFrame.X, bodyHeight - inFrame.Y);
    }

    public void UpdateRendererPosition(bool force = false)
    {
        if (_renderer is null) return;
        var shift = data.pivotInUnits - data.sizeInUnits * new Vector2(origin.X, 1 - origin.Y);
        // The last shift written may belong to an earlier renderer, so after Follow only a forced
        // call is sure to place the picture.
        if (!force && Vector2.DistanceSquared(shift, _rendererShift) <= Negligible) return;
        _rendererShift = shift;

        // Moving a renderer that sits on the body's own object would move the object.
        if (_renderer.Transform == EngineTransform) _renderer.Offset = shift;
        else _renderer.Transform.LocalPosition = shift;
    }

    public void SetPosition(Vector2 to)
    {
        // Compares with the copy, not the engine, so a move made straight on the object goes
        // unseen until the copy is refreshed.
        if (!IsNegligible(to - position)) SetPositionForced(to);
    }

    public void SetPositionForced(Vector2 to)
    {
        position = to;
        EngineTransform.Position = to;
    }

    public void AddPosition(Vector2 shift)
    {
        if (!IsNegligible(shift)) AddPositionForced(shift);
    }

    public void AddPositionForced(Vector2 shift) => SetPositionForced(position + shift);

    /// <summary>True when the angle differed and was written.</summary>
    public bool SetRotation(float degrees)
    {
        if (MathF.Abs(rotation - degrees) <= Negligible) return false;
        SetRotationForced(degrees);
        return true;
    }

    public void SetRotationForced(float degrees)
    {
        rotation = degrees;
        EngineTransform.LocalAngle = degrees;
    }

    public void AddRotation(float degrees) => SetRotation(rotation + degrees);

    public void SetPositionAndRotationForced(Vector2 to)
    {
        SetPositionForced(to);
        // Writes the held angle again, replacing whatever angle the engine transform has.
        SetRotationForced(rotation);
    }

    internal void Follow(SpriteRenderer? renderer)
    {
        if (renderer == _renderer) return;
        _renderer?.SpriteChanged -= _spriteChanged;
        _renderer = renderer;
        _renderer?.SpriteChanged += _spriteChanged;
    }

    void SpriteChanged(SpriteRenderer renderer)
    {
        ForceSpriteFetch();
        UpdateDisplayOrigin();
        UpdateRendererPosition();
    }

    static bool IsNegligible(Vector2 shift) => MathF.Abs(shift.X) + MathF.Abs(shift.Y) < Negligible;
}
