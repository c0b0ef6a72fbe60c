namespace Gravelight.Objects.Weapons;

// A projectile's size, sorting and trimmings.
public partial class Projectile
{
    /// <summary>The height of what the player sees, in world units.</summary>
    protected float ViewHeight => scene.renderer.height;

    protected Vector2 ViewSize => new(scene.renderer.width, ViewHeight);

    public void SetScaleToArea(float multiplier = 1) => setScale(_weapon.PArea() * multiplier);

    /// <summary>Makes the body a circle round the middle of the sprite, whatever its size. In pixels, before the scale.</summary>
    protected void SetCircle(float radius)
    {
        var corner = SpriteSizeInPixels() / 2 - new Vector2(radius);
        body.setCircle(radius, corner.X, corner.Y);
    }

    /// <summary>Makes the body a box round the middle of the sprite, whatever its size. In pixels, before the scale.</summary>
    protected void SetBox(float width, float height)
    {
        var corner = (SpriteSizeInPixels() - new Vector2(width, height)) / 2;
        body.setSize(width, height, center: false).setOffset(corner.X, corner.Y);
    }

    /// <summary>One turn clockwise in every period, until it despawns.</summary>
    protected void Spin(float periodMs) => _spinDegreesPerSecond = -360 * GameManager.MS_PER_SEC / periodMs;

    protected void StopSpinning() => _spinDegreesPerSecond = 0;

    /// <summary>Sorts it as a figure that stood so many view heights further up the screen would be.</summary>
    protected void SortBehind(float viewHeights) =>
        Rend.SetDepthMultiplied(-(Transform.Position.Y - PlayerPos.Y + viewHeights * ViewHeight));

    /// <summary>A further sprite that moves, turns and scales with the projectile, drawn at its present depth.</summary>
    protected SpriteRenderer AddPart(string sprite, BlendMode blend = BlendMode.Normal) =>
        GameObject.Child(sprite).AddSprite(TemplateTable.Sheet, sprite, blend).SetDepth(depth);

    /// <summary>The sorting order of an emitter that is given none: that of a figure level with the player.</summary>
    const int UnsortedEmitterDepth = 0;

    /// <summary>
    /// An emitter on the projectile, sorted among figures level with the player until its family places it. Unless the
    /// config is off, it emits whenever the shot is live.
    /// </summary>
    protected ParticleSystem AddEmitter(ParticleSystemConfig config, string? name = null)
    {
        var emitter = this.AddParticles(config, name).SetLocalPosition(0, 0).SetDepth(UnsortedEmitterDepth);
        return config._on ? emitter.Start() : emitter;
    }

    /// <summary>A ribbon that is cleared for each flight.</summary>
    protected TrailRenderer AddRibbon(float seconds, float width, BlendMode blend = BlendMode.Normal)
    {
        _ribbons.Add(GameObject.Child("Ribbon").AddTrail(seconds, width, blend).SetDepth(depth - 1));
        return _ribbons[^1];
    }

    /// <summary>After-images that are cleared for each flight.</summary>
    protected SpriteTrail AddGhosts(SpriteTrail ghosts) => _spriteTrail = GameObject.Add(ghosts);

    Vector2 SpriteSizeInPixels() => body.transform.data.sizeInUnits * GameManager.PPU;
}
