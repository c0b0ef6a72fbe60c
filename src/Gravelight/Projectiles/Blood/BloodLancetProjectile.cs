namespace Gravelight.Objects.Weapons;

/// <summary>A red dial as wide as the magnet's reach, whose numbers swing in and out. It slows what it touches.</summary>
public sealed class BloodLancetProjectile : BloodMineProjectile
{
    const int Numbers = 10;
    const float Radius = 64, InnerPixels = 10, RimPixels = 12, LagSeconds = 0.05f, PulseMsPerNumber = 20;
    const float SlowPerAmount = 0.01f;

    /// <summary>Not a child, since the numbers neither turn nor grow with the dial.</summary>
    GameObject _numbersParent = null!;

    SpriteRenderer[] _numbers = [];
    float _slowPower, _fullScale, _seconds;

    public override void OverrideWeaponData(Weapon source)
    {
        base.OverrideWeaponData(source);
        SetCircle(Radius);
        setTint(0xff0000).setAlpha(0.5f);
        _seconds = 0;
        _slowPower = source.CurrentWeaponData.amount * SlowPerAmount;
        _fullScale = MathF.Max(MagnetRadius / Radius, 1);
        Life.Grow(Transform, _fullScale, 300);
        Spin(4000);

        InitNumbers();
        InternalUpdate();
    }

    public override void InternalUpdate()
    {
        _seconds += PauseSystem.DeltaTime;
        for (var i = 0; i < Numbers; i++)
        {
            // A wider dial swings more slowly: a second for each unit of its scale.
            var swing = (1 - MathF.Cos(MathF.PI * MathF.Max(_seconds - i * LagSeconds, 0) / _fullScale)) / 2;
            var distance = Maths.Lerp(InnerPixels, MagnetRadius - RimPixels, swing) * GameManager.PPU_MUL;
            _numbers[i].SetPosition(position + Maths.Direction(angle * Maths.Deg2Rad + MathF.Tau / Numbers * i) * distance);
        }
    }

    protected override void OnFirstUse()
    {
        _numbersParent = new GameObject("Dial numbers");
        _numbers = new SpriteRenderer[Numbers];
        for (var i = 0; i < Numbers; i++) _numbers[i] = _numbersParent.AddSprite(position, TemplateTable.Sheet, $"digit_{i}");
    }

    protected override void OnHitLiving(IDamageable other) => SlowDown(other, _slowPower);

    protected override float LifeMsFor(Weapon source) => source.PDuration();

    protected override int BurstsFor(int amount) => amount * amount;

    protected override void ShowBurst(Vector2 at) { }

    protected override void FadeOut()
    {
        base.FadeOut();
        foreach (var number in _numbers) Life.Fade(number, 0, FadeMs);
    }

    protected override void OnDespawn() => _numbersParent.SetActive(false);

    void InitNumbers()
    {
        _numbersParent.SetActive(true);
        for (var i = 0; i < Numbers; i++) Life.Pulse(_numbers[i].SetDepth(depth + 1), 0.5f, 0.8f, PulseMsPerNumber * i);
    }
}
