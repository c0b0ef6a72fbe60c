/*
 * Computes a galaxy per pixel in a shader, with no texture lookup. The properties are plain values
 * that the owner sets; Arguments packs them into two vectors, which the shader reads as a and b.
 * Nothing here advances the time, so the picture turns and twinkles only while the owner raises
 * Seconds.
 */
namespace Gravelight.Framework;

/// <summary>Paints a turning spiral galaxy in a field of stars over the sprite's rectangle, whatever the sprite shows.</summary>
public sealed class GalaxyMaterial() : Material("Galaxy")
{
    /// <summary>
    /// One shader serves all instances; what differs between them travels in the arguments. The
    /// small constants keep the centre and a zero radius away from a division by zero, log(0) and
    /// an undefined atan. The cloud loop runs four times, with weights 0.5, 0.25, 0.125 and 0.0625.
    /// Banding cuts light into twelfths, with a checkerboard offset: 0.55 becomes 6/12 on even
    /// pixels and 7/12 on odd ones.
    /// </summary>
    static readonly Shader Galaxy = new("Galaxy", """
        #define HASH(p) fract(sin(dot(mod(p, 289.0), vec2(12.9898, 78.233))) * 43758.5453)
        vec2 pixel = floor((local - 0.5) * b.xy);
        float seconds = a.z;

        // The disc is seen at a slant, and its arms wind tighter with the force.
        vec2 disc = mat2(0.95, -0.31, 0.31, 0.95) * pixel / max(a.x, 0.001) * vec2(1.0, 1.55);
        float radius = length(disc);
        float turn = atan(disc.y, disc.x + 1e-6) + seconds * 0.7;
        float wound = turn + a.y * 2.6 * log(radius + 0.08);

        vec2 at = radius * vec2(cos(wound - radius), sin(wound - radius)) * 7.0 + 40.0;
        float cloud = 0.0;
        for (float weight = 0.5; weight > 0.05; weight *= 0.5, at *= 2.1)
        {
            vec2 cell = floor(at), k = smoothstep(0.0, 1.0, fract(at));
            cloud += weight * mix(mix(HASH(cell), HASH(cell + vec2(1, 0)), k.x),
                mix(HASH(cell + vec2(0, 1)), HASH(cell + vec2(1, 1)), k.x), k.y);
        }

        float arms = pow(0.5 + 0.5 * cos(2.0 * wound + (cloud - 0.5) * 2.4), 2.0);
        float reach = 1.0 - smoothstep(0.1, 1.0, radius);
        float light = (0.12 + arms * (0.25 + cloud * 0.8)) * reach + exp(-radius * 11.0) * 1.3;

        // Banded and dithered, like the rest of the art.
        light = floor(light * 12.0 + mod(pixel.x + pixel.y, 2.0) * 0.5) / 12.0;
        vec3 colour = mix(vec3(0.16, 0.24, 0.85), vec3(0.78, 0.26, 0.80), smoothstep(0.15, 0.7, light + cloud - 0.5));
        colour = mix(colour, vec3(1.0, 0.93, 0.72), smoothstep(0.6, 1.15, light)) * min(light * 1.15, 1.0);

        // Near stars ride the arms; far ones slide by as the viewer moves.
        vec2 riding = radius * vec2(cos(turn), sin(turn)) * 150.0;
        colour += step(1.0 - 0.05 * arms * reach, HASH(floor(riding))) * vec3(0.7, 0.8, 0.9);
        vec2 far = pixel + floor(b.zw * 0.3);
        float star = HASH(far + floor(far.yx / 289.0) * 17.0);
        float twinkle = 0.55 + 0.45 * sin(seconds * 4.0 + HASH(far.yx) * 40.0);
        colour += step(0.997, star) * twinkle * min(a.x / 200.0, 1.0) * vec3(0.75, 0.85, 1.0);

        // A little shade beneath keeps it vivid while the map still shows.
        return vec4(colour, reach * 0.6) * a.w;
        """);

    /// <summary>
    /// Multiplies colour and opacity alike. It is 0 until set, so a new material paints nothing.
    /// </summary>
    public float Alpha { get; set; }

    /// <summary>In pixels, at a <see cref="Scale"/> of 1.</summary>
    public float Radius { get; set; }
    /// <summary>
    /// The shader sees only the product with Radius: 100 at a scale of 2 looks like 200 at 1. The
    /// far stars also fade in with that product and reach full strength at 200.
    /// </summary>
    public float Scale { get; set; }

    /// <summary>How tightly the arms are wound. Below 0 they wind the other way.</summary>
    public float Force { get; set; }
    /// <summary>
    /// Turns the disc by 0.7 radians for each second and drives the twinkling.
    /// </summary>
    public float Seconds { get; set; }

    /// <summary>The size of the painted rectangle, in pixels.</summary>
    public Vector2 TargetSize { get; set; }

    /// <summary>Where the viewer is, in pixels.</summary>
    public Vector2 Drift { get; set; }

    public override Shader Shader => Galaxy;

    /// <summary>
    /// The order is a contract with the shader text: a holds the scaled radius, force, time and
    /// alpha, b the target size and then the drift. Change both together.
    /// </summary>
    public override (Vector4 A, Vector4 B) Arguments =>
        (new(Radius * Scale, Force, Seconds, Alpha), new(TargetSize, Drift.X, Drift.Y));
}
