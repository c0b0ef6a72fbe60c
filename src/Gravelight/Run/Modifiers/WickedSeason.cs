namespace Gravelight.Framework;

/// <summary>Four seasons of ten seconds, each of which doubles one of the character's fortunes.</summary>
public sealed class WickedSeason(SignalBus signalBus)
{
    public const float SeasonDuration = 10_000;

    static readonly (string Colour, string Icon, SfxType Sound)[] Seasons =
    [
        ("0xff4488", "Curse.png", SfxType.STEP4),
        ("0x4488ff", "Crown.png", SfxType.STEP1),
        ("0x44ff88", "Clover.png", SfxType.STEP2),
        ("0xccff00", "Mask.png", SfxType.STEP3),
    ];

    // Starts full, so the first tick already brings in the season of growth.
    float _seasonTime = SeasonDuration;
    int? _seasonIndex;

    public float Curse => FactorIn(0);
    public float Growth => FactorIn(1);
    public float Luck => FactorIn(2);
    public float Greed => FactorIn(3);

    public void SeasonTick()
    {
        _seasonTime += PauseSystem.DeltaTime * GameManager.MS_PER_SEC;
        if (_seasonTime > SeasonDuration) BeginSeason(((_seasonIndex ?? 0) + 1) % Seasons.Length);
        GM.Core.Stage.CalculateEnemySpeed();
    }

    float FactorIn(int season) => _seasonIndex == season ? 2 : 1;

    void BeginSeason(int index)
    {
        (_seasonIndex, _seasonTime) = (index, 0);
        var (colour, icon, sound) = Seasons[index];
        signalBus.Fire(new OpenSeasonFanSignal(colour, icon));
        SoundManager.PlaySound(sound, new() { Volume = .25f }, 150, 3);
    }
}
