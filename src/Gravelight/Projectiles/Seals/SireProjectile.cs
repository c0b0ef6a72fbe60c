namespace Gravelight.Objects.Weapons;

/// <summary>Kills the nearest enemy on each of twenty quickening beats, then all in view, and gathers the gems.</summary>
public sealed class SireProjectile : SealProjectile
{
    public const float FirstBeatMs = 3000;

    const float EraseDelayMs = 100, FadeMs = 500, GemRise = 0.016f, BlastRadius = 10, PulseScale = 0.6f, PulseAlpha = 0.6f;

    static readonly (int Beats, float SpacingMs)[] Bars = [(8, 750), (4, 375), (8, 200)];
    static readonly float[] Detunes = [0, -500, -200, -500], GemOffsets = [-0.08f, 0.08f, -0.016f, 0.016f];
    static readonly string[] GemFrames = ["Gem6", "Gem7", "Gem10"];
    static readonly Vector2 Reach = new(1.5f, 1.2f);

    protected override PentagramType GetPentType() => PentagramType.Sire;

    SireWeapon Sire => (SireWeapon)_weapon;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SoundManager.PlaySound(SfxType.MoonStarter, new() { Volume = 1.3f });
        var ms = FirstBeatMs;
        foreach (var (beats, spacing) in Bars)
        {
            foreach (var number in Enumerable.Range(0, beats))
                Life.After(ms + number * spacing, () => EraseRandomEnemy(number, spacing));
            ms += beats * spacing;
        }
        Life.After(ms, DrawSymbol);
    }

    void EraseRandomEnemy(int number, float spacingMs)
    {
        if (Stage.FindClosestEnemy(PlayerPos, excludeDead: true) is { } enemy)
        {
            var blast = SireWeapon.ExplosionPool.Take(enemy.position);
            blast.SpawnAt(BlastRadius, MayFlash);
            blast.SetDepthPlease(enemy.position.Y + 1 - PlayerPos.Y);
            MoonDamage(enemy, number);
        }
        SoundManager.PlaySound(SfxType.MoonBeat, new() { Volume = 0.5f, Detune = Detunes[number % Detunes.Length] });
        if (MayFlash) Sire.SpinSeal(spacingMs / 3, PulseScale, PulseAlpha);
    }

    void MoonDamage(EnemyController enemy, int number)
    {
        // An enemy put away earlier in the same walk is gone, though the walk still holds it.
        if (!enemy.Exists() || !enemy.GameObject.IsActive || Resists(enemy)) return;
        Kill(enemy);
        _weapon.GameMan.MakeGem(enemy.position + new Vector2(GemOffsets[number % GemOffsets.Length], GemRise), 1)
            ?.SetFrame(GemFrames[number % GemFrames.Length]);
    }

    void DrawSymbol()
    {
        Sire.FlashScreen();
        Sire.HideSeal();
        Shatter(Reach, (-90, 270), Easing.InOutSine, legs: 2);
        Life.After(EraseDelayMs, EraseEnemies);
        Life.After(HoldMs + FlightMs, TurnBack);
        Life.After(2 * (HoldMs + FlightMs), FadeMirrored);
        SoundManager.PlaySound(SfxType.PentagramSFX, new() { Volume = 0.9f, Detune = -500 });
        SoundManager.PlaySound(SfxType.MoonFinisher, new() { Volume = 1.3f });
    }

    void EraseEnemies()
    {
        foreach (var (number, enemy) in Stage.GetAllEnemiesInScreenBounds().Index()) MoonDamage(enemy, number);
    }

    /// <summary>The pieces are unseen at their furthest, and come home mirrored, bringing the gems with them.</summary>
    void TurnBack()
    {
        Glass.Container!.LocalScale = new(-1, 1);
        _weapon.GameMan.TurnOnVacuum();
    }

    void FadeMirrored()
    {
        // The pieces are put away at the despawn; until then they only hide behind the whole symbol.
        Glass.Container!.GameObject.SetActive(false);
        Rend.Enabled = true;
        Life.Fade(Rend.SetScale(-SymbolScale, SymbolScale), 0, FadeMs).WithEase(Easing.InOutSine).OnComplete(Despawn);
    }
}
