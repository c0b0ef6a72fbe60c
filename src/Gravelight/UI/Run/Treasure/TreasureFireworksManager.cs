/*
 * Plays the salvo that the page's clip cues at the reveal. PlayFireWorks clears away the previous
 * salvo, makes one emitter for each burst and lets Burst set them off in turn by index. The white
 * flash is an image owned by the page.
 */
namespace Gravelight.UI;

/// <summary>Five growing bursts of sparks among the widgets, each with a white flash.</summary>
public sealed class TreasureFireworksManager : UIComponent
{
    /// <summary>
    /// Must match the number of delays given to Salvo, as Burst uses its index to look up an
    /// emitter.
    /// </summary>
    const int BurstCount = 5;

    /// <summary>A gentle pull towards the middle of the salvo, so that the sparks curl in a little as they fade.</summary>
    static readonly GravityWellConfig ForceFieldSettings = new()
    {
        _x = null, _y = null, _gravity = 10, _power = 1, _epsilon = 120,
        _clockName = ParticleSystemGenerator.RootClock, requiresLateUpdate = true,
    };

    readonly List<ParticleSystem> _fireworks = [];
    Sequence? _salvo;
    GravityWell? _forceField;

    public required Image WhiteBackground { get; init; }
    public Vector2 MaxOffset { get; init; }

    ParticleEmitterManager Emitters => GameObject.GetOrAdd<ParticleEmitterManager>();

    public void PlayFireWorks()
    {
        // The old salvo goes before the list is emptied, or a late burst would look for an emitter
        // that is gone.
        _salvo?.Kill();
        _fireworks.ForEach(Flourishes.Discard);
        _fireworks.Clear();
        _forceField?.Stop();
        _forceField ??= Emitters.CreateGravityWell(ForceFieldSettings, name: "ForceField");
        for (var i = 0; i < BurstCount; i++) _fireworks.Add(MakeFirework());
        _salvo = FireworksManager.Salvo(Burst, .1f, .4f, .7f, 1, 1.3f).BoundTo(this);
    }

    ParticleSystem MakeFirework()
    {
        // Each axis is drawn by itself, so the bursts spread over a rectangle reaching MaxOffset
        // to either side.
        var offset = MaxOffset * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        var firework = Emitters.CreateUIEmitter(new()
        {
            _frame = [Rng.Pick(FireworksManager.Colours)],
            _lifespan = (700, 1300),
            _speed = (30, 90),
            _gravity = 40,
            _scale = (1.2f, 0),
            _blendMode = BlendMode.Add,
        });
        firework.Transform.LocalPosition = offset;
        return firework;
    }

    void Burst(int index)
    {
        // Gives 32, 45, 58, 70 and 83 sparks. The 64f keeps the division from dropping its
        // fraction.
        _fireworks[index].Emit((int)MathF.Round(64f * index / BurstCount + 32));
        WhiteBackground.Flash(.3f);
    }
}
