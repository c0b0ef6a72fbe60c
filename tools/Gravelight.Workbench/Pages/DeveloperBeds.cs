namespace Gravelight.Workbench;

/// <summary>The unlock panel and the particle presets.</summary>
sealed class DeveloperBeds : IBeds
{
    public IEnumerable<PageShot> Beds =>
    [
        new("unlocks", game => Run(game, () => new PageCanvas().Add<MainMenuCheats>().View.Show())),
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

    /// <summary>Loads a scene of a camera and the frame driver, sets something up in it and lets that run for a while.</summary>
    public static void Run(DrivenGame game, Action setUp, float seconds = .3f)
    {
        SceneLoader.Register("Bed", _ =>
        {
            SceneParts.AddFrameDriver();
            SceneParts.AddFieldCamera();
        });
        SceneLoader.Load("Bed");
        game.Advance(frames: 2);
        setUp();
        game.Advance(seconds: seconds);
    }

    static PageShot Particles(string name, Action<TestParticleGenerator> start) =>
        new($"particles-{name}", game => Run(game, () => start(new GameObject("Presets").Add<TestParticleGenerator>())));
}
