namespace Gravelight.Objects.Weapons;

/// <summary>A band as tall as the view that follows the character, seen only as the motes that bounce about in it.</summary>
public abstract class BandProjectile : Projectile
{
    const float WidthPerArea = 32, OpenMs = 500, StepSeconds = 1f / 60, BobAlpha = 0.5f, BobSpeed = 0.01f;

    static readonly string[] BobFrames = ["PfxPink", "PfxYellow", "PfxBlue"];

    /// <summary>One batch in front of the character and one behind.</summary>
    Blitter[] _batches = [];

    float _elapsed;
    bool _isBroken;

    protected int BobCount => _batches[0].Children.Count;
    protected abstract float MaxDetune { get; }

    static Vector2 View => Camera.Main!.OrthographicBounds().Size;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        _isBroken = false;
        var size = new Vector2(WidthPerArea * weapon.PArea(), View.Y * GameManager.PPU);
        setScale(0);
        Life.Value(0, 1, OpenMs, share => Transform.LocalScale = size * share);
        RepeatHits();
        Life.After(weapon.PDuration(), Break);

        FillBatches();
        Shoot(_batches[0].SetDepth(Player.Depth + Screen.Height));
        Shoot(_batches[1].SetDepth(Player.Depth - Screen.Height));
        SoundManager.PlaySound(SfxType.Song, new() { Volume = 0.4f, Detune = Rng.Value * MaxDetune }, 150, 3);
    }

    public override void InternalUpdate()
    {
        foreach (var batch in _batches) batch.Transform.Position = position;
        position = PlayerPos;

        _elapsed += Time.Delta;
        if (_elapsed < StepSeconds) return;
        _elapsed -= StepSeconds;
        var reach = (_isBroken ? View : View.WithX(WidthPerArea * _weapon.PArea() / GameManager.PPU)) / 2;
        foreach (var batch in _batches) BlitterBounce(batch, reach);
    }

    protected override void OnFirstUse() => MakeBlitters();

    protected override void OnDespawn()
    {
        foreach (var batch in _batches) UpdateBlitter(batch, 0);
        foreach (var batch in _batches) batch.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        foreach (var batch in _batches) batch.GameObject.Destroy();
        base.OnDestroy();
    }

    /// <summary>Calls <see cref="AddBobs"/> for any motes that this use needs beyond those of earlier ones.</summary>
    protected abstract void FillBatches();

    /// <summary>The top speed of a mote along each axis, in pixels a step.</summary>
    protected abstract Vector2 SpeedOfBob(int index);

    /// <summary>It stops hurting, and lets its motes out into the whole view.</summary>
    protected virtual void Break() => (_isBroken, body.enable) = (true, false);

    protected void AddBobs(int amount)
    {
        foreach (var batch in _batches)
            for (var i = 0; i < amount; i++)
                batch.CreateBob(Vector2.Zero, SpriteManager.GetSprite(BobFrames[i % BobFrames.Length])).SetAlpha(BobAlpha);
    }

    protected void FadeOut(float ms)
    {
        foreach (var batch in _batches) Life.Fade(batch.Material, 0, ms);
        Life.After(ms, Despawn);
    }

    static void BlitterBounce(Blitter batch, Vector2 reach)
    {
        for (var i = 0; i < batch.Children.Count; i++)
        {
            var (bob, motion) = (batch.Children[i], batch.Children[i].BobData);
            Step(ref bob.Position.X, ref motion.Vx, reach.X, motion.Bounce);
            Step(ref bob.Position.Y, ref motion.Vy, reach.Y, motion.Bounce);
        }
    }

    static void Step(ref float place, ref float speed, float reach, float bounce)
    {
        place += speed;
        if (MathF.Abs(place) > reach) (place, speed) = (MathF.CopySign(reach, place), -speed * bounce);
    }

    void MakeBlitters() => _batches = [Blitter.CreateBlitter(BlendMode.Add), Blitter.CreateBlitter(BlendMode.Add)];

    void Shoot(Blitter batch)
    {
        batch.GameObject.SetActive(true);
        batch.Transform.Position = position;
        batch.Material.SetAlpha(1);
        UpdateBlitter(batch, BobSpeed);
        batch.ForceUpdate();
    }

    /// <summary>Sends every mote off from the middle, at its top speed times the factor; at 0 they all stand there.</summary>
    void UpdateBlitter(Blitter batch, float factor)
    {
        for (var i = 0; i < batch.Children.Count; i++)
        {
            var (bob, velocity) = (batch.Children[i], Maths.Direction(Rng.Value * MathF.Tau) * SpeedOfBob(i) * factor);
            bob.Position = Vector2.Zero;
            (bob.BobData.Vx, bob.BobData.Vy, bob.BobData.Bounce) = (velocity.X, velocity.Y, Rng.Range(0.8f, 1));
        }
    }
}
