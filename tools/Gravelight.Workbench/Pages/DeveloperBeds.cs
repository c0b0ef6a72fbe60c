namespace Gravelight.Workbench;

/// <summary>The unlock panel and the particle presets.</summary>
sealed class DeveloperBeds : IBeds
{
    public IEnumerable<PageShot> Beds =>
    [
        new("unlocks", game => Run(game, AddUnlockPanel)),
        Particles("fireworks", presets => presets.TestFireworksVfx(0)),
        Particles("damage", presets => presets.TestPlayerDamageVfx()),
        Particles("pickup", presets => presets.TestPickupVfx()),
        Particles("explosion", presets => presets.TestExplosion()),
        Particles("arcana", presets => presets.TestArcanaParticles()),
        Particles("eye", presets => presets.TestEnemyEye()),
        Particles("fever", presets => presets.TestGoldFever()),
        Particles("background", presets => presets.TestBackground4Particles()),
        Particles("ui", presets => presets.TestUiFireworks()),
    ];

    /// <summary>Loads a scene of a camera, the frame driver and what is built here, and lets it run for a while.</summary>
    public static void Run(DrivenGame game, Action build, float seconds = .3f)
    {
        SceneLoader.Register("Bed", _ =>
        {
            SceneParts.AddFrameDriver();
            SceneParts.AddFieldCamera();
            build();
        });
        SceneLoader.Load("Bed");
        game.Advance(seconds: seconds);
    }

    static void AddUnlockPanel()
    {
        var pages = new PageCanvas();
        pages.Graph.First = pages.Add<MainMenuCheats>().View;
    }

    static PageShot Particles(string name, Action<TestParticleGenerator> start) => new($"particles-{name}", game =>
    {
        Run(game, () => new GameObject("Presets").Add<TestParticleGenerator>());
        start(game.Find<TestParticleGenerator>());
        // Most presets wait to be told when to emit.
        foreach (var emitter in SceneLoader.Active.Roots.SelectMany(root => root.AllInChildren<ParticleSystem>()))
            emitter.Emit(20);
        game.Advance(seconds: .2f);
    });
}
