/*
 * Draws three turning wheels and a still hub, each with a dark copy of itself just below as its
 * shadow. The constructor builds them and sets them spinning on the given Lifespan, and
 * RemoveCircles later tweens them all out of sight.
 */
namespace Gravelight.Objects;

/// <summary>The clockwork under the floor: the wheels of the sun, the moon and the world, turning round a hub.</summary>
sealed class MachineDial
{
    const int WheelDepth = -3000, UnderDepth = -3001;
    const float SunTurnMs = 12_000;
    static readonly Vector2 ShadowOffset = new(0, -.16f);
    static readonly string[] WheelNames = ["sun", "moon", "world"];

    readonly Lifespan _life;
    readonly PhaserSprite[] _wheels, _shadows;
    readonly PhaserSprite _hub, _hubShadow;

    public MachineDial(GameObject owner, Vector2 centre, Lifespan life)
    {
        _life = life;
        (_shadows, _hubShadow) = ([.. WheelNames.Select(Shadow)], Shadow("center"));
        (_wheels, _hub) = ([.. WheelNames.Select(Wheel)], Wheel("center").setDepth(UnderDepth));
        for (var i = 0; i < _wheels.Length; i++)
        {
            // The sun turns once in 12 seconds, the moon in 24 and the world in 36. A shadow must
            // share its wheel's period, or the two shapes would drift apart.
            life.Spin(_wheels[i].Transform, SunTurnMs * (i + 1));
            life.Spin(_shadows[i].Transform, SunTurnMs * (i + 1));
        }

        PhaserSprite Wheel(string name) => owner.AddPhaserSprite(centre, "background6", name).setName(name).setDepth(WheelDepth);

        PhaserSprite Shadow(string name) =>
            Wheel(name).setPosition(centre + ShadowOffset).setDepth(UnderDepth).setTintFill(true, 0x080808);
    }

    /// <summary>
    /// The wheels grow for 2 seconds and only then fade, over another half second. The hub shrinks
    /// away within 1 second and the shadows fade within half a second.
    /// </summary>
    public void RemoveCircles()
    {
        _life.Add(new TweenConfig { targets = [.. _wheels], scale = 7, duration = 2000 });
        _life.Add(new TweenConfig { targets = [.. _wheels], alpha = 0, duration = 500, delay = 2000 });
        _life.Add(new TweenConfig
        {
            targets = [_hub, _hubShadow], scale = 0, duration = 1000, onComplete = () => _hub.setVisible(false),
        });
        _life.Add(new TweenConfig { targets = [.. _shadows], alpha = 0, duration = 500 });
    }
}
