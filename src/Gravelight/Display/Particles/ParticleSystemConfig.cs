namespace Gravelight.Framework;

/// <summary>
/// Describes an emitter in pixels, milliseconds and clockwise degrees, with y down. Write a number or a pair: a pair of alpha or
/// scale runs from birth to death, any other pair is picked from at random.
/// </summary>
public sealed class ParticleSystemConfig
{
    /// <summary>
    /// World units. A number places the system, at the origin by default; a pair emits along an edge that long.
    /// </summary>
    public FloatRange _x, _y;

    public IReadOnlyList<string>? _frame;
    public string? _spritesheet;
    public int _fps;

    /// <summary>The directions of emission. One number is the width of the arc.</summary>
    public FloatRange _angle = (0, 360);

    public int _angleSteps;

    /// <summary>The axes' speeds count only without <see cref="_speed"/>.</summary>
    public FloatRange? _speed, _speedX, _speedY;

    /// <summary>Particles in each burst.</summary>
    public int? _quantity = 1;

    /// <summary>The time between bursts; 10 at the least.</summary>
    public float? _frequency = 0;

    public FloatRange _rotate, _lifespan = 1000, _gravity;
    public FloatRange? _alpha = 1;
    public Easing _alphaEase = Easing.Linear;

    /// <summary>One number grows from 0 to it; write (c, c) for a steady size.</summary>
    public FloatRange? _scale = 1;

    /// <summary>Either replaces <see cref="_scale"/>. One number is steady; a negative one mirrors.</summary>
    public FloatRange? _scaleX, _scaleY;

    public uint? _tint;
    public IReadOnlyList<uint>? _tintRandom;

    /// <summary>Whether it emits once played. <c>Start</c> switches it on in any case.</summary>
    public bool _on = true;

    public BlendMode? _blendMode = BlendMode.Normal;
    public FloatRange? _bounce = 0;

    /// <summary>Walls around the system, in pixels with y up.</summary>
    public Rect? _bounds;

    /// <summary>Walls in the world, for <c>SetCollisionBoundsWorld</c>.</summary>
    public Rect? _boundsWorld;

    public bool? _collideTop = false, _collideBottom = false, _collideLeft = false, _collideRight = false;
    public EmitZone? _emitZone;
}
