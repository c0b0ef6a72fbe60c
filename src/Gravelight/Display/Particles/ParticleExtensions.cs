using static Gravelight.Framework.RenderingExtensions;

namespace Gravelight.Framework;

/// <summary>
/// The drawing calls on particle systems. Like a <see cref="ParticleSystemConfig"/> they count in pixels, with y down.
/// </summary>
public static class ParticleExtensions
{
    const int EasedAlphaKeys = 8;

    /// <summary>Makes an emitter under the owner that freezes in the pause.</summary>
    public static ParticleSystem AddParticles(this Component owner, ParticleSystemConfig config, string? name = null) =>
        ParticleSystemGenerator.GenerateParticleSystem(config, owner.Transform, name);

    extension(ParticleSystem system)
    {
        public ParticleSystem Start()
        {
            system.EmissionEnabled = true;
            system.Play();
            return system;
        }

        /// <summary>Live particles finish.</summary>
        public void StopEmitting() => system.EmissionEnabled = false;

        public void ForceClear()
        {
            system.Clear();
            system.StopEmitting();
        }

        public void EmitParticleAt(Vector2 pos, int count = 1) => system.EmitAt(pos, count);

        public void EmitParticleAt(float x, float y, int count = 1) => system.EmitAt(new(x, y), count);

        /// <summary>Seconds until the last live particle dies; the most negative float when there is none.</summary>
        public float GetRemainingLifetime()
        {
            var longest = float.MinValue;
            foreach (ref readonly var particle in system.Particles) longest = MathF.Max(longest, particle.RemainingLifetime);
            return longest;
        }

        /// <summary>The colour of the particles born from now on.</summary>
        public ParticleSystem SetTint(uint tint) => system.Having(system.StartColor = Color.FromRgb(tint));

        /// <summary>The colour from birth to death.</summary>
        public ParticleSystem SetTint(uint startTint, uint endTint)
        {
            (system.ColorOverLife.Start, system.ColorOverLife.End) = (Color.FromRgb(startTint), Color.FromRgb(endTint));
            return system;
        }

        public ParticleSystem SetAlpha(float alpha) => system.SetAlpha((FloatRange)alpha);

        /// <summary>The alpha from birth to death.</summary>
        public ParticleSystem SetAlpha(FloatRange value, Easing easing = Easing.Linear)
        {
            var keys = easing == Easing.Linear ? 2 : EasedAlphaKeys;
            system.ColorOverLife.SetAlphas(EasingUtils.GetEasedValues(value.First, value.Second, easing, keys));
            return system;
        }

        /// <summary>The particles' size, not the object's scale.</summary>
        public ParticleSystem SetScale(float scale) => system.SetScale(scale, scale);

        /// <summary>The particles' size from birth to death, not the object's scale.</summary>
        public ParticleSystem SetScale(float from, float to) => system.SetScaleX((from, to)).SetScaleY((from, to));

        public ParticleSystem SetScale(FloatRange scale) => system.SetScale(scale.First, scale.Second);

        /// <summary>Each particle keeps, all its life, a size picked at its birth between the two.</summary>
        public ParticleSystem SetRandomSteadyScale(float one, float other)
        {
            system.SetScale(1).StartSize = (one, other);
            return system;
        }

        public ParticleSystem SetScaleX(FloatRange scale) => system.Having(system.SizeX = scale);

        public ParticleSystem SetScaleY(FloatRange scale) => system.Having(system.SizeY = scale);

        /// <summary>Pixels a second squared, downwards.</summary>
        public ParticleSystem SetGravity(FloatRange gravity) => system.Having(system.GravityScale = gravity * 0.001f);

        /// <summary>A speed along the emission direction, in place of any drift.</summary>
        public ParticleSystem SetSpeed(float min = 0, float max = 0)
        {
            (system.StartSpeed, system.DriftX, system.DriftY) = (new FloatRange(min, max) * Pixel, 0, 0);
            return system;
        }

        /// <summary>A drift downwards, in place of any other speed.</summary>
        public ParticleSystem SetSpeedY(FloatRange value) => system.SetSpeed().Having(system.DriftY = value * -Pixel);

        /// <summary>Particles in each burst, for a system that has one. Either way it stops emitting at a rate.</summary>
        public ParticleSystem SetQuantity(int quantity)
        {
            system.Rate = 0;
            if (system.BurstCount is not null) system.BurstCount = quantity;
            return system;
        }

        public ParticleSystem SetFrame(int frame) => system.Having(system.StartFrame = frame);

        /// <summary>Replaces the frames slot by slot; each particle then takes one at random.</summary>
        public ParticleSystem SetFrames(
            IReadOnlyList<string>? frames, string? spritesheet = null, bool clearExistingFrames = false)
        {
            if (frames is not { Count: > 0 }) return system;
            if (clearExistingFrames) system.Frames.Clear();
            for (var i = 0; i < frames.Count; i++)
            {
                if (SpriteManager.GetSprite(frames[i], spritesheet) is not { } sprite) continue;
                if (i < system.Frames.Count) system.Frames[i] = sprite;
                else system.Frames.Add(sprite);
            }

            return system.Having(system.StartFrame = null);
        }

        /// <inheritdoc cref="SetAngle(ParticleSystem, FloatRange, int)"/>
        public ParticleSystem SetAngle(float arc) => system.SetAngle((FloatRange)arc);

        /// <summary>
        /// The directions of emission, clockwise from the right. One number is the width of the arc, not a direction.
        /// </summary>
        public ParticleSystem SetAngle(FloatRange angle, int angleSteps = 0)
        {
            var shape = system.Shape;
            (shape.Arc, shape.Scale) = (angle.IsPair ? angle.Span : angle.First, new(1, -1));
            if (angle.IsPair) shape.Rotation = new(0, 0, -angle.First);
            if (angle.IsPair && angleSteps > 0) (shape.ArcMode, shape.ArcSteps) = (ArcMode.BurstSpread, angleSteps);
            return system;
        }

        public ParticleSystem SetEmitZone(EmitZone? emitZone)
        {
            emitZone?.ApplyTo(system.Shape);
            return system;
        }

        /// <summary>Walls on the chosen sides of the config's rectangle, which moves with the system.</summary>
        public void SetCollisionBounds(ParticleSystemConfig config) =>
            CollisionWalls.Build(system, config, config._bounds is { } box ? new Rect(box.Min * Pixel, box.Size * Pixel) : null,
                inWorld: false);

        public void SetCollisionBoundsWorld(ParticleSystemConfig config) =>
            CollisionWalls.Build(system, config, config._boundsWorld, inWorld: true);
    }
}
