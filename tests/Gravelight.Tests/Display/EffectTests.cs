/*
 * Checks impacts, ghost trails, blitters and baked seals by counting frames and reading exact
 * positions, colours and quad counts. MovingTrail supplies a sprite that moves one unit a frame,
 * so a ghost's position tells in which frame it was left. The last test runs several effects
 * together and demands that they allocate nothing once warmed up.
 */
namespace Gravelight.Tests;

public sealed class EffectTests : DisplayFixture
{
    [Fact]
    public void Every_impact_shows_its_own_sprites_from_the_first_use_and_is_gone_after_120_ms()
    {
        var services = new Container();
        services.Make<VFXManager>().Initialize();
        foreach (var type in Enum.GetValues<HitVfxType>().Except([HitVfxType.Count]).Reverse())
        {
            services.Signals.Fire(new UISignals.CreateImpactVFXSignal(type, Vector2.One));
            var (pool, data) = (Pools.Get<HitVfx>(VFXManager.PoolName), VFXManager.GetData(type));
            // Exactly one is live, because the effect of the previous type has already gone back
            // to the pool by the end of each round.
            var effect = Assert.Single(pool.Live);
            Assert.Equal(new Vector2(0.25f), effect.Impact.Transform.LocalScale);

            Pass(100);
            // A renderer without a sprite is read as an empty name, to match types whose data name
            // none.
            Assert.Equal((data.HitFrameName, data.ImpactFrameName),
                (effect.Hit.Sprite?.Name ?? "", effect.Impact.Sprite?.Name ?? ""));
            Assert.Equal(new Vector2(0.75f, 1.5f), effect.Hit.Transform.LocalScale);
            // Brings the total to 134 ms, just past the effect's 120 ms.
            Pass(34);
            Assert.Empty(pool.Live);
        }
    }

    [Fact]
    public void Ghosts_lag_behind_and_fade_with_age()
    {
        var trail = MovingTrail(3);
        Host.Advance(frames: 10);
        // After ten frames the ghosts stand at 7, 8 and 9, oldest first. The newest has the full
        // alpha of 0.65 and each older one 0.2 less: 0.45, then 0.25.
        Assert.Equal([(7, 25), (8, 45), (9, 65)],
            trail.Ghosts.Select(ghost => (MathF.Round(ghost.Transform.Position.X), MathF.Round(ghost.Color.A * 100))));
    }

    [Theory]
    [InlineData(300, 3)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void Resetting_the_ghosts_never_reaches_past_those_that_are_left(int before, int after)
    {
        var trail = MovingTrail(before);
        Host.Advance(frames: 200);
        trail.ResetGhostValues();
        Host.Advance(frames: 10);
        // A reset cuts a long history to three ghosts but does not lengthen a shorter one. With
        // 300 allowed, the ghosts 210 frames in stand at 207, 208 and 209; with 2 allowed, at 208
        // and 209.
        Assert.Equal(Enumerable.Range(210 - after, after),
            trail.Ghosts.Select(ghost => Maths.RoundToInt(ghost.Transform.Position.X)));
    }

    [Fact]
    public void A_blitter_draws_its_bobs_in_one_call_and_pools_each_only_once()
    {
        var (blitter, dot) = (Blitter.CreateBlitter(), Blank("dot"));
        // The first bob has no sprite and draws nothing, which leaves 999 quads.
        for (var i = 0; i < 1000; i++) blitter.CreateBob(0, 0, i == 0 ? null : dot);
        Host.Advance(frames: 1);
        Assert.Equal(999, Assert.Single(Drawing.Build().Batches.ToArray(), batch => batch.State.Texture == dot.Texture)
            .QuadCount);

        // Index 1 is the first bob with a sprite. Removing it twice must pool it once, or the two
        // bobs created next would be the same object.
        var removed = blitter.Children[1];
        blitter.RemoveBob(removed);
        blitter.RemoveBob(removed);
        Assert.NotSame(blitter.CreateBob(0, 0, null), blitter.CreateBob(0, 0, null));
        using (Pause()) Host.Advance(frames: 1);
        // A default blitter does not rebuild in the pause, so it still shows 999 quads although
        // one of its dots is gone.
        Assert.Equal(999, blitter.QuadCount);
    }

    /// <summary>
    /// DEFAULT builds nothing while paused and picks up both bobs afterwards. ONCE builds a single
    /// time, even in the pause, and so never shows the bob added later.
    /// </summary>
    [Theory]
    [InlineData(BlitterRenderMode.DEFAULT, 0, 2)]
    [InlineData(BlitterRenderMode.ONCE, 1, 1)]
    public void A_blitter_made_in_the_pause_shows_its_bobs_as_its_mode_says(BlitterRenderMode mode, int inPause, int afterPause)
    {
        var (blitter, dot) = (Blitter.CreateBlitter(), Blank("dot"));
        blitter.SetRenderMode(mode);
        blitter.CreateBob(0, 0, dot);
        using (Pause())
        {
            Host.Advance(frames: 1);
            Assert.Equal(inPause, blitter.QuadCount);
            blitter.CreateBob(1, 0, dot);
        }
        Host.Advance(frames: 1);
        Assert.Equal(afterPause, blitter.QuadCount);
    }

    [Fact]
    public void Seals_bake_without_a_graphics_device_blue_when_good_and_magenta_when_bad()
    {
        // The textures are only read once baking has finished.
        PentagramManager.WaitUntilBaked();
        var pictures = Enum.GetValues<PentagramType>().ToDictionary(type => type, type => PentagramManager.GetTexture(type)!);
        Assert.Equal(0x3333FFu, ((Color)pictures[PentagramType.Lvl1Good][80, 180]).ToRgb());
        Assert.Equal(0x950077u, ((Color)pictures[PentagramType.Lvl1Bad][80, 180]).ToRgb());
        Assert.All(pictures.Values, picture => Assert.Equal(0, picture[0, 0].A));
        // The sum of red and alpha serves as a cheap fingerprint of a picture; pictures with equal
        // sums count as one.
        Assert.Equal(11, pictures.Values.DistinctBy(picture => picture.Pixels.ToArray().Sum(pixel => pixel.R + pixel.A)).Count());
    }

    /// <summary>
    /// The two yellow corners fade to white along the line x + y = 1. Half way there, at (0.25,
    /// 0.25), green is (235 + 255) / 2 = 245 or F5, and blue (4 + 255) / 2, rounded up to 130 or
    /// 82.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0xFFEB04)]
    [InlineData(1, 1, 0xFFEB04)]
    [InlineData(0.25f, 0.75f, 0xFFFFFF)]
    [InlineData(0.5f, 0.5f, 0xFFFFFF)]
    [InlineData(0.25f, 0.25f, 0xFFF582)]
    [InlineData(0.75f, 0.75f, 0xFFF582)]
    public void Seal_layers_are_tinted_as_two_triangles_split_along_the_white_diagonal(float x, float y, uint rgb) =>
        Assert.Equal(rgb, PentagramManager.CornerTint(new(x, y)).ToRgb());

    [Fact]
    public void Running_effects_allocate_nothing()
    {
        var sprite = MovingTrail(3).MainSprite;
        sprite.Animation().AddAnimation("spin", [Blank("a"), Blank("b")], 30, shouldLoop: true);
        sprite.GameObject.AddTrail(seconds: 0.2f, width: 0.1f);
        sprite.AddParticles(new() { _frame = ["WhiteDot"], _quantity = 20, _speed = (10, 50) }).Start();
        Tweens.Add(new()
        {
            targets = [sprite, sprite.Transform], duration = 100, alpha = 0.5f, scale = 2, yoyo = true,
            repeat = -1
        });
        Blitter.CreateBlitter().CreateBob(0, 0, sprite.Sprite);
        // A first pass outside the measurement lets pools, buffers and compiled code settle; only
        // the second must allocate nothing.
        PlayAndDraw();

        // Counts this thread alone, so work on other threads does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAndDraw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void PlayAndDraw()
        {
            for (var frame = 0; frame < 90; frame++)
            {
                Host.Advance(frames: 1);
                Drawing.Build();
            }
        }
    }

    /// <summary>On a sprite that moves one unit a frame.</summary>
    SpriteTrail MovingTrail(int ghosts)
    {
        var sprite = Root.AddSprite(Vector2.Zero);
        // The movement covers 600 units at one a frame, so a test that relies on these positions
        // has to stay within 600 frames.
        sprite.Transform.TweenX(600, 10).Linear();
        return sprite.GameObject.Add(
            new SpriteTrail { MainSprite = sprite, MaxHistory = ghosts, DefaultGhostAlpha = 0.65f, AlphaDecayPerGhost = 0.2f });
    }
}
