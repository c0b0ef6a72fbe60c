namespace Gravelight.Objects.Weapons;

/// <summary>A red dial as wide as the magnet's reach, whose numbers swing in and out. It slows what it touches.</summary>
public sealed class BloodLancetProjectile : BloodMineProjectile
{
    const int NumberCount = 10;
    const float Radius = 64, InnerPixels = 10, RimPixels = 12, LagSeconds = 0.05f, PulseMsPerNumber = 20;
    const float SlowPerAmount = 0.01f;

    /// <summary>Not a child, since the numbers neither turn nor grow with the dial.</summary>
    GameObject _numbersParent = null!;

    SpriteRenderer[] _numbers = [];

    public IReadOnlyList<SpriteRenderer> Numbers => _numbers;
    float _slowPower, _fullScale, _swingStartedAt;

    /// <summary>Set once the dial fades: the numbers stop swinging and keep that reach.</summary>
    float? _heldSwingSeconds;

    /// <summary>The swing runs on the engine's own clock, so it goes on behind a pause.</summary>
    float SwingSeconds => _heldSwingSeconds ?? Time.Now - _swingStartedAt;

    public override void OverrideWeaponData(Weapon source)
    {
        base.OverrideWeaponData(source);
        SetCircle(Radius);
        setTint(0xff0000).setAlpha(0.5f);
        (_swingStartedAt, _heldSwingSeconds) = (Time.Now, null);
        _slowPower = source.CurrentWeaponData.amount * SlowPerAmount;
        _fullScale = MathF.Max(MagnetRadius / Radius, 1);
        Life.Grow(Transform, _fullScale, 300);
        Spin(4000);

        InitNumbers();
        InternalUpdate();
    }

    public override void InternalUpdate()
    {
        var seconds = SwingSeconds;
        for (var i = 0; i < NumberCount; i++)
        {
            // A wider dial swings more slowly: a second for each unit of its scale.
            var swing = (1 - MathF.Cos(MathF.PI * MathF.Max(seconds - i * LagSeconds, 0) / _fullScale)) / 2;
            var reach = Maths.Lerp(InnerPixels, MagnetRadius - RimPixels, swing);
            _numbers[i].SetPosition(OnCircle(position, angle * Maths.Deg2Rad + MathF.Tau / NumberCount * i, reach));
        }
    }

    protected override void OnFirstUse()
    {
        _numbersParent = new GameObject("Dial numbers");
        _numbers = new SpriteRenderer[NumberCount];
        for (var i = 0; i < NumberCount; i++) _numbers[i] = _numbersParent.AddSprite(position, TemplateTable.Sheet, $"digit_{i}");
    }

    protected override void OnHitLiving(IDamageable other) => SlowDown(other, _slowPower);

    protected override float LifeMsFor(Weapon source) => source.PDuration();

    protected override int BurstsFor(int amount) => amount * amount;

    protected override void ShowBurst(Vector2 at) { }

    /// <summary>Only the numbers fade; the dial itself goes when they are gone.</summary>
    protected override void FadeOut()
    {
        Life.End();
        _heldSwingSeconds = SwingSeconds;
        foreach (var number in _numbers) Life.Fade(number, 0, FadeMs);
        Life.After(FadeMs, Despawn);
    }

    protected override void OnDespawn()
    {
        base.OnDespawn();
        _numbersParent.SetActive(false);
    }

    /// <summary>The numbers sort with the dial, over which they draw since they were made after it.</summary>
    void InitNumbers()
    {
        _numbersParent.SetActive(true);
        for (var i = 0; i < NumberCount; i++) Life.Pulse(_numbers[i].SetDepth(depth), 0.5f, 0.8f, PulseMsPerNumber * i);
    }
}
