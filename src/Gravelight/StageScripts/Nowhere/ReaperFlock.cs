namespace Gravelight.Objects;

/// <summary>Harmless reapers that stream across the view: first under the causeway, then over it too.</summary>
sealed class ReaperFlock(Backdrop backdrop, Vector2 view)
{
    const float Depth = 3000, Margin = .16f;

    readonly List<ParticleSystem> _emitters = [];

    public void AddRedParticlesBelow() =>
        Fly(-Depth, upper: (-Margin, view.Y / 2), lower: (view.Y / 2, view.Y + Margin));

    public void AddRedParticles() =>
        Fly(Depth, upper: (Margin, view.Y / 2 + .54f), lower: (view.Y / 2 - .28f, view.Y + Margin));

    public void StopRedEmitters() => _emitters.ForEach(emitter => emitter.ForceClear());

    /// <summary>The two bands are measured down from the top of the view.</summary>
    void Fly(float depth, FloatRange upper, FloatRange lower)
    {
        AddBand(depth, upper, lifeMs: 6000, alpha: (.9f, .8f));
        AddBand(depth, lower, lifeMs: 7000, alpha: (1, 0));
    }

    void AddBand(float depth, FloatRange band, float lifeMs, FloatRange alpha)
    {
        var emitter = backdrop.Root.GetOrAddComponent<ParticleEmitterManager>().CreateEmitter(new()
        {
            _frame = ["XLReaper_0"], _y = band, _speedX = (100, 300), _scaleX = -1, _frequency = 50,
            _lifespan = lifeMs, _alpha = alpha,
        });
        emitter.SetLocalPosition(-view.X / 2 - 2 * Margin, (view.Y - band.First - band.Second) / 2);
        _emitters.Add(emitter.SetDepth(depth).Start());
    }
}
