/*
 * Shows the player's relics and golden eggs being taken away. ShowRelics sends out an icon for
 * each listed relic in Profile.CollectedItems, then squeezes it to nothing. SnapEggsAway removes
 * the egg bonuses, brings up a hand and, half a second later, has BlowEggAway throw out one sprite
 * for each egg counted. The tweens and the delayed snap are all held by _life.
 */
namespace Gravelight.Objects;

// At the door, the player is shown that relics and golden eggs count for nothing here.
public sealed partial class Background6
{
    const int RelicDepth = 2000, EggDepth = 9000, SnapDepth = 10_000, MostEggsShown = 500;
    const float RelicRingRadius = .6f, SnapAfterMs = 500, MsBetweenEggs = 10, EggScatter = 16;

    static readonly (ItemType Relic, string Icon)[] RelicIcons =
    [
        (ItemType.RELIC_TEAR, "Tear"), (ItemType.RELIC_RANDOMAZZO, "Tarots"), (ItemType.RELIC_TRUMPET, "trumpet"),
        (ItemType.RELIC_MIRROR, "mirror"), (ItemType.RELIC_GGOSPEL, "ggospel"), (ItemType.RELIC_GLASSMASK, "glassmask"),
        (ItemType.RELIC_BANGER, "banger"),
    ];

    void ShowRelics()
    {
        var held = RelicIcons.Where(entry => Profile.CollectedItems.Contains(entry.Relic)).ToList();
        foreach (var (i, entry) in held.Index())
        {
            var icon = _spritesRoot.AddSprite(ViewCentre, new Vector2(.5f, 0), "items", entry.Icon)
                .SetDepth(RelicDepth).SetVisible(false);
            // Spreads the icons evenly round the ring, whatever their number: four relics sit at
            // -.5, -2.07, -3.64 and -5.21 radians.
            var place = Maths.Direction(-(MathF.Tau / held.Count * i + .5f)) * RelicRingRadius;
            // Icon 2 shows at 1 second, reaches its place at 1.5, begins to narrow at about 2.6
            // and is hidden at about 3.1. Each icon runs about .1 behind the one before.
            _life.Add(icon.Transform.TweenLocalPosition(place, .5f)).WithEase(Easing.InOutSine).After(.8f + .1f * i)
                .OnStart(() => icon.Enabled = true)
                .OnComplete(() => icon.Transform.TweenScale(new Vector2(0, 10), .5f).WithEase(Easing.InOutSine)
                    .After(1.1f + .001f * i).OnComplete(() => icon.Enabled = false));
        }
    }

    void SnapEggsAway()
    {
        // The bonuses are removed only if golden eggs were selected. The cap is put on the count
        // that comes back, so it limits the sprites and not the removal.
        var eggs = Profile.SelectedGoldenEggs ? Math.Min(_gameManager.EggManager.RemoveBonuses(), MostEggsShown) : 0;
        if (eggs <= 0) return;

        var hand = _spritesRoot.AddPhaserSprite(_camBounds.XMax, _camBounds.YMin - .16f, Sheet, "hand_snap_01")
            .setOrigin(1).setScale(3).setDepth(SnapDepth);
        hand.Anim.AddAnimation("snap_start", SpriteManager.GetAnimationFrames("hand_snap_", 1, 3, zeroPad: 2, Sheet), 8, false)
            .AddAnimation("snap_do", SpriteManager.GetAnimationFrames("hand_snap_", 4, 5, zeroPad: 2, Sheet), 8, false);

        _life.After(SnapAfterMs, () =>
        {
            hand.Anim.Play("snap_do");
            SoundManager.PlaySound(SfxType.BGM_GameOver, new() { Volume = 1.6f, Detune = 1000 });
            for (var i = 0; i < eggs; i++) BlowEggAway(delayMs: i * MsBetweenEggs);
            // Waits for the last egg: of 500, it leaves at 4990 ms and is gone by 5590, and the
            // hand begins to fade at 5600.
            _life.Add(new TweenConfig { targets = [hand], alpha = 0, duration = 300, delay = eggs * MsBetweenEggs + 600 });
        });
    }

    void BlowEggAway(float delayMs)
    {
        // Starts the egg up to 8 from the view's centre on each axis.
        var place = ViewCentre + new Vector2(Rng.Value - .5f, .5f - Rng.Value) * EggScatter;
        var egg = _spritesRoot.AddSprite(place, "items", "goldenegg").SetDepth(EggDepth);
        _life.Add(new TweenConfig
        {
            targets = [egg.Transform],
            x = ViewCentre.X - Rng.Range(.48f, 48.48f),
            y = ViewCentre.Y + .32f,
            angle = Rng.Range(180f, 360),
            duration = Rng.Range(300f, 600),
            delay = delayMs,
            ease = Easing.InCirc,
            onComplete = egg.GameObject.Destroy,
        });
    }
}
