/*
 * Plays a tint and a spinning dial side by side on one Lifespan. PlayOnCamera takes a pooled
 * effect, ScreenVfx clears and sizes the fill, and then Play starts both halves and the sound. The
 * tint ends last, so its fade-out is what returns the effect to the pool.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The cold tint and the turning dial that show for as long as time is stopped.</summary>
public sealed class OrologionVfx : ScreenVfx
{
    const int SortingOrder = 1000;
    const uint Tint = 0x3e97d5;
    const float FillAlpha = 0.2f, FillFadeMs = 500, StoppedMs = 10_000;
    const float DialViewHeights = 1.2f, DialGrowMs = 200, DialTurnMs = 1000, DialFadeMs = 1000;

    /// <summary>The dial's turn, from upright, in each period; each period starts upright again.</summary>
    const float DialTurnDegrees = -359;

    SpriteRenderer _shockwave = null!;

    public static Template<OrologionVfx> Template { get; } = new(o => o.Add<OrologionVfx>());

    public static void PlayOnCamera() => PlayOnCamera(Template);

    protected override void OnCreate()
    {
        base.OnCreate();
        ScreenFill.SetTint(Tint).SetDepth(SortingOrder - 1);
        _shockwave = AddPart("stoppedDial", BlendMode.Add).SetDepth(SortingOrder);
    }

    protected override void Play()
    {
        PerformScreenFill();
        PerformShockwave();
        PlaySound(SfxType.Orologion);
    }

    void PerformScreenFill()
    {
        Life.Fade(ScreenFill, FillAlpha, FillFadeMs);
        // Cleanup waits for this fade, at about 10.5 seconds. The dial has gone by 10, so nothing
        // is cut short.
        Life.After(StoppedMs, () => Life.Fade(ScreenFill, 0, FillFadeMs).OnComplete(Cleanup));
    }

    void PerformShockwave()
    {
        // A pooled effect still has the faded, turned dial of its last run, so alpha and angle are
        // reset first.
        var (dial, fullView) = (_shockwave.SetAlpha(1).SetAngle(0).Transform, ViewSize / _shockwave.Sprite!.Size);
        dial.LocalScale = fullView / 2;
        Life.Scale(dial, DialViewHeights * fullView.Y, DialGrowMs);
        // This tween takes seconds, hence the division. It repeats without end, so Life must own
        // it for Cleanup to stop it.
        Life.Add(dial.TweenLocalAngle(DialTurnDegrees, DialTurnMs / 1000).Linear().Repeat());
        Life.After(StoppedMs - DialFadeMs, () => Life.Fade(_shockwave, 0, DialFadeMs));
    }
}
