/*
 * Builds the strip of runes seen above the bottom of the tower. Create adds the component to a new
 * object and then calls the base Init, which asks CreateSymbols for the runes and sends them up
 * the path.
 */
namespace Gravelight.Objects;

/// <summary>A strip of glowing runes that keep changing shape.</summary>
public sealed class RuneStripVfx : RuneStrip
{
    const int Runes = 5, FramesPerSecond = 8;
    const float RuneScale = .5f;

    public static RuneStrip Create(float x, float duration, int flip, float alphaStart, float alphaEnd) =>
        new GameObject(nameof(RuneStripVfx)).Add<RuneStripVfx>().Init(x, duration, flip, alphaStart, alphaEnd);

    protected override IEnumerable<Renderer> CreateSymbols()
    {
        var frames = SpriteManager.GetAnimationFrames("_runes_", 2, 6, 2);
        // The runes share one list of frames, and each is made as the base class asks for it.
        for (var i = 0; i < Runes; i++) yield return CreateRune(frames);
    }

    SpriteRenderer CreateRune(IReadOnlyList<Sprite> frames)
    {
        var rune = GameObject.Child("Rune").AddSprite("vfx", "_runes_02", BlendMode.Add).SetScale(RuneScale);
        // A random first frame keeps the five runes from changing shape in unison.
        rune.Animation().AddAnimation("Idle", frames, FramesPerSecond, shouldLoop: true, startRandomFrame: true).Play("Idle");
        return rune;
    }
}
