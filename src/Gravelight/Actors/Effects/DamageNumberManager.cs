namespace Gravelight.Objects;

/// <summary>Draws a floating number for every hit and heal, all in one batch.</summary>
public sealed class DamageNumberManager : Component
{
    const int JitterCount = 500;

    readonly List<BobGroup> _groups = [];
    readonly Stack<BobGroup> _emptyGroups = [];
    readonly float[] _jitter = new float[JitterCount];
    [Inject] readonly SignalBus _signalBus = null!;
    IReadOnlyList<Sprite> _numberSprites = [];
    Blitter _blitter = null!;
    int _nextJitter;

    /// <summary>The numbers on screen, oldest first.</summary>
    public IReadOnlyList<BobGroup> Numbers => _groups;

    /// <summary>Green for a heal; from white through red and orange to yellow as hits grow.</summary>
    public static Color GetDamageColour(int rawDamage) => rawDamage switch
    {
        < 0 => Color.Green,
        < 3 => Color.White,
        >= 10 => new(1, 1, 0),
        _ => new Color32(255, (byte)(rawDamage * 255 / 10), (byte)Math.Min(rawDamage * 128 / 6, 128)),
    };

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < JitterCount; i++) _jitter[i] = Rng.Value - .5f;
        _numberSprites = SpriteManager.GetAnimationFrames("digit_", 0, 9, textureName: "vfx");
        _blitter = Blitter.CreateBlitter().SetDepth(GameManager.Z_DAMAGE_NUMBER);
        _signalBus.Subscribe<CreateDamageNumberSignal>(Spawn);
    }

    protected override void OnLateFrame()
    {
        var kept = 0;
        for (var i = 0; i < _groups.Count; i++)
        {
            var group = _groups[i];
            if (group.Update(Clock.Game.Delta))
            {
                _groups[kept++] = group;
                continue;
            }

            group.RemoveBobs(_blitter);
            _emptyGroups.Push(group);
        }

        _groups.RemoveRange(kept, _groups.Count - kept);
    }

    protected override void OnDestroy() => _signalBus.TryUnsubscribe<CreateDamageNumberSignal>(Spawn);

    void Spawn(CreateDamageNumberSignal signal)
    {
        var shown = GetDamageValue(signal.Damage);
        if (signal.Damage < 0) shown = -(long)signal.Damage;
        var group = _emptyGroups.TryPop(out var spare) ? spare : new();
        var place = signal.WorldPosition + new Vector2(Rng.Range(-.15f, .15f), Rng.Range(0, .3f));
        group.Start(_blitter, _numberSprites, shown, GetDamageColour(signal.Damage), place);
        _groups.Add(group);
    }

    /// <summary>Ten times the damage, with a last digit that wavers so that equal hits do not look it.</summary>
    long GetDamageValue(int rawDamage)
    {
        var jitter = _jitter[_nextJitter];
        _nextJitter = (_nextJitter + 1) % JitterCount;
        return (long)((Math.Max(1d, rawDamage) + jitter) * 10);
    }
}
