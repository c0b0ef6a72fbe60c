using System.Runtime.InteropServices;

namespace Gravelight.Objects;

/// <summary>Draws a floating number for every hit and heal, all in one batch.</summary>
public sealed class DamageNumberManager : Renderer
{
    const int JitterCount = 500;

    // In a crowd most hits land beside the player, who must not be lost under their numbers: those there are faint, and only
    // the first few of them are shown, since faint ones piled up are as thick as one.
    const float ClearRadius = .36f, OpacityOverPlayer = .3f;
    const int MostOverPlayer = 3;

    readonly List<BobGroup> _groups = [];
    readonly float[] _jitter = new float[JitterCount];
    [Inject] readonly SignalBus _signalBus = null!;
    GlyphStrip? _digits;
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

    public override void Draw(DrawList list)
    {
        if (_groups.Count == 0) return;
        var (player, overPlayerShown) = (GM.Core.Player.Transform.Position, 0);
        foreach (ref readonly var group in CollectionsMarshal.AsSpan(_groups))
        {
            var overPlayer = group.Colour != Color.Green && Vector2.Distance(group.BasePosition, player) < ClearRadius;
            if (overPlayer && ++overPlayerShown > MostOverPlayer) continue;
            group.Draw(list, _digits!, overPlayer ? OpacityOverPlayer : 1);
        }
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < JitterCount; i++) _jitter[i] = Rng.Value - .5f;
        _digits = new GlyphStrip(SpriteManager.GetAnimationFrames("digit_", 0, 9, textureName: "vfx"));
        SortingOrder = GameManager.Z_DAMAGE_NUMBER;
        _signalBus.Subscribe<CreateDamageNumberSignal>(Spawn);
    }

    protected override void OnLateFrame()
    {
        // All last equally long, so those that are over come first.
        var (over, deltaTime) = (0, Clock.Game.Delta);
        foreach (ref var group in CollectionsMarshal.AsSpan(_groups))
            if (!group.Update(deltaTime)) over++;
        _groups.RemoveRange(0, over);
    }

    protected override void OnDestroy() => _signalBus.TryUnsubscribe<CreateDamageNumberSignal>(Spawn);

    void Spawn(CreateDamageNumberSignal signal)
    {
        var shown = GetDamageValue(signal.Damage);
        var place = signal.WorldPosition + new Vector2(Rng.Range(-.15f, .15f), Rng.Range(0, .3f));
        _groups.Add(new(signal.Damage < 0 ? -(long)signal.Damage : shown, GetDamageColour(signal.Damage), place));
    }

    /// <summary>Ten times the damage, with a last digit that wavers so that equal hits do not look it.</summary>
    long GetDamageValue(int rawDamage)
    {
        var jitter = _jitter[_nextJitter];
        _nextJitter = (_nextJitter + 1) % JitterCount;
        return (long)((Math.Max(1d, rawDamage) + jitter) * 10);
    }
}
