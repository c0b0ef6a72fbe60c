/*
 * Flashes the view white while a burst animation plays over it, then returns to the pool. OnCreate
 * builds the burst and its animation once, and each Play restarts them on the pooled effect.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The white flash that goes with clearing the screen of enemies.</summary>
public sealed class RosaryVfx : ScreenVfx
{
    const int SortingOrder = 10_000, BurstFrames = 6, BurstFps = 30;
    const float FlashMs = 100, LifeMs = 500, BurstScale = 3;
    const string Enter = "Enter";

    SpriteRenderer _burst = null!;

    public static Template<RosaryVfx> Template { get; } = new(o => o.Add<RosaryVfx>());

    public static void PlayOnCamera() => PlayOnCamera(Template);

    protected override void OnCreate()
    {
        base.OnCreate();
        ScreenFill.SetDepth(SortingOrder);
        SetupBurstAnim();
    }

    protected override void Play()
    {
        Life.Fade(ScreenFill, 1, FlashMs).WithEase(Easing.OutQuad).Yoyo(2);
        _burst.Animation().Play(Enter);
        PlaySound(SfxType.Rosary);
        // The flash rises and falls in 100 ms each and the burst's six frames at 30 a second take
        // 200 ms, so both are over by 500. A longer animation needs a longer LifeMs.
        Life.After(LifeMs, Cleanup);
    }

    void SetupBurstAnim()
    {
        _burst = AddPart("Burst1").SetDepth(SortingOrder).SetScale(BurstScale);
        _burst.Animation().AddAnimation(Enter, SpriteManager.GetAnimationFrames("Burst", 1, BurstFrames, 0), BurstFps, false);
    }
}
