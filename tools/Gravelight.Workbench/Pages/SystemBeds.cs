/*
 * Sets up test components in two kinds of surroundings. Bed builds a bare scene through
 * DeveloperBeds.Run, with a physics object beside the object under test, while InRun starts a real
 * run and adds a tool component to it. A bed's components act by themselves once added; a tool in
 * a run does something when its steps are called. AddFigure and AddWalls supply the sprite and
 * tile layer that some beds need.
 */
using Gravelight.Tools;

namespace Gravelight.Workbench;

/// <summary>Loads for the physics, the blitter and the transforms, and the cheats that force the events of a run.</summary>
sealed class SystemBeds : IBeds
{
    public IEnumerable<PageShot> Beds =>
    [
        Bed("physics", bed => bed.Add<PhysicsTestbed>()),
        Bed("physics-walls", bed => bed.Add(new PhysicsTestbed2 { Tilemaps = [PhaserTilemap.AddTo(AddWalls())] })),
        Bed("body", bed =>
        {
            // The sprite goes on the same object as the tester, and before it, so the tester finds
            // it there.
            AddFigure(bed);
            bed.Add(new ArcadeSpriteTester { DesiredRadius = 12, DesiredOrigin = new(.5f) });
            bed.Add<ActivityLogger>();
        }, outlines: true),
        Bed("bobs", bed => bed.Add(new TestBobs { Sprite = SpriteManager.GetSprite("PfxYellow") })),
        Bed("cells", bed => bed.Add(new WorldToCellTest { Tilemap = AddWalls(), TargetSprite = AddFigure(bed) }), outlines: true),
        Bed("transforms", bed => bed.Add<TestNativeSet>()),
        InRun<TestDamagingZones>("zones-columns", zones => zones.TestWeapons(), zones => zones.TestCoffins()),
        InRun<TestDamagingZones>("zones-rows", zones => zones.TestTrainees(), zones => zones.TestExplosions()),
        InRun<Cheats>("cheat-treasure", cheats => cheats.ForceTreasure(3), cheats => cheats.AddRandomExperience()),
        InRun<Cheats>("cheat-relic", cheats => cheats.FindRelic()),
        InRun<Cheats>("cheat-coin-bag", cheats => cheats.PickupCoinBag()),
        InRun<Cheats>("cheat-level-up", cheats => cheats.ForceLevelUp()),
        InRun<Cheats>("cheat-pause", cheats => cheats.Pause()),
        InRun<Cheats>("cheat-kill", cheats => cheats.KillPlayer()),
    ];

    /// <summary>
    /// The outlines flag only switches the physics runner's debug drawing; the line renderer is
    /// added either way.
    /// </summary>
    static PageShot Bed(string name, Action<GameObject> build, bool outlines = false) =>
        new(name, game => DeveloperBeds.Run(game, () =>
        {
            // The physics object is made before the bed's own, so that the components added by
            // build come into a scene that already has it.
            var physics = new GameObject("Physics");
            physics.Add<ArcadePhysics>();
            physics.Add(new ArcadePhysicsRunner { DrawDebug = outlines });
            physics.Add<DebugLineRenderer>();
            build(new GameObject(name));
        }));

    static PageShot InRun<T>(string name, params Action<T>[] steps) where T : Component, new() => new(name, game =>
    {
        game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
        // The tool is created with the services of the active scene, so the run must have been
        // entered by now.
        var tool = new Template<T>(owner => owner.Add<T>()).Create(injector: SceneLoader.Active.Services);
        // Steps run in the order given with no time passing between them; the three seconds that
        // follow show their joint effect.
        foreach (var step in steps) step(tool);
        game.Advance(seconds: 3);
    });

    static SpriteRenderer AddFigure(GameObject owner) =>
        owner.Add(new SpriteRenderer { Sprite = SpriteManager.GetSprite("flitter_i01") });

    static TileLayer AddWalls()
    {
        var map = TileMap.Build(new GameObject("Map"), Assets.Map(nameof(StageType.WAREHOUSE)));
        // Shifts the map by half its size to bring its middle to the origin: a map of 40 by 30 is
        // placed at (-20, 15).
        map.Transform.Position = map.Size * new Vector2(-.5f, .5f);
        return map.FindTileLayer("Walls")!;
    }
}
