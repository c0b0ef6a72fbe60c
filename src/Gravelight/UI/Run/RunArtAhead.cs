using System.Threading.Tasks;

namespace Gravelight.UI;

/// <summary>
/// Readies on a worker the art that a run would otherwise read from the atlas while it plays: the turned frames of the
/// pointers, the icons that stream up the chest reels and the pictures of the trails, the birds' ribbons and the banners'
/// flags among them. Once the device has let go of the atlas, each such reading unpacks it again from its file, which would
/// stall the frame that first shows a pointer, opens a chest or draws a trail. Begun while the player picks a character, it
/// is done before the run needs it; whatever needs it first waits for what is left. The run's ground and its opening
/// music are readied the same way.
/// </summary>
public static class RunArtAhead
{
    /// <summary>The ground's pictures and the music, which nothing waits for: the run reads whatever is not done.</summary>
    static readonly List<Task> Unpacking = [];
    static Task? _readying;
    static StageType? _ground;

    /// <summary>Begins, unless begun already.</summary>
    public static void Begin(DataManager data)
    {
        if (_readying is not null) return;
        // Looked up here: a name that finds nothing is logged, and the log belongs to the game's thread.
        var pointer = CursorIndicator.FramesOf(Pickup.Pointer());
        var flags = data.GetConvertedEnemyData().Values.SelectMany(levels => levels).Select(enemy => enemy.flagName);
        var namedTrails = SilfProjectile.TrailSprites.Concat(Silf3Projectile.TrailSprites).Append(MarbleProjectile.TrailSprite)
            .Concat(flags.Where(name => name != ""));
        Sprite?[] trails =
        [
            SpriteManager.FindSprite(TreasureRibbonTrailGenerator.RibbonSprite, Flourishes.Sheet),
            .. namedTrails.Distinct().Select(name => SpriteManager.FindSprite(name)),
        ];
        Sprite[] pictures = [.. data.GetConvertedWeapons().Keys.Where(type => type != WeaponType.VOID)
            .Select(type => SpriteManager.FindSprite(data.FirstLevelOf(type).frameName)).Concat(trails).OfType<Sprite>()];
        _readying = Ahead(() =>
        {
            PixelTurn.Prepare(pointer);
            SpriteManager.PrepareSpritesAsTextures(pictures);
        });
    }

    /// <summary>
    /// Reads the stage's map and unpacks its tiles' pictures on a worker, from the moment the stage is known or likely
    /// (the last one chosen, while the player picks a character), then has the device take them while the page stands
    /// still: else the run's first frame would read the map and its first draw would unpack and upload the pictures. A
    /// stage begun already is not begun again.
    /// </summary>
    public static void BeginGround(StageType stage)
    {
        var name = $"{stage}";
        if (_ground == stage || !Assets.HasMap(name)) return;
        _ground = stage;
        // A file that cannot be unpacked here fails again, and is reported, where the picture is first drawn.
        Unpacking.Add(Ahead(() =>
        {
            foreach (var texture in Assets.Map(name).Textures)
            {
                texture.Unpack();
                Drawing.UploadAhead(texture);
            }
        }));
    }

    /// <summary>
    /// Works out on a worker the tracks that the run may open with, once the stage and the character are chosen: the one
    /// chosen on the stage page, the character's own and the stage's. The run's set-up would otherwise write its score.
    /// </summary>
    public static void BeginMusic(DataManager data, PlayerOptionsData profile)
    {
        var character = data.GetConvertedCharacterData().GetValueOrDefault(profile.SelectedCharacter)?[0].bgm;
        var stage = data.GetConvertedStages().GetValueOrDefault(profile.SelectedStage)?[0].BGM;
        string?[] tracks = [profile.SelectedBGM.ToString(), character, stage?.ToString()];
        Unpacking.Add(Mixer.Library.WriteAhead(tracks.OfType<string>().Distinct())
            .ContinueWith(_ => YoungObjects.Collect(), TaskScheduler.Default));
    }

    /// <summary>
    /// Begins work on a worker. What it made and keeps is moved to the old generation once it is done, while the menus
    /// show, so that the collection behind the change to a run, which halts every thread, does not copy it then.
    /// </summary>
    static Task Ahead(Action work) => Task.Run(() =>
    {
        work();
        YoungObjects.Collect();
    });

    /// <summary>Returns once what was begun is ready, and throws what stopped it.</summary>
    public static void Wait()
    {
        if (_readying is not { } readying) return;
        using (FramePhases.Measure("waiting for the art readied ahead")) readying.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Returns once all that was begun, the ground's pictures too, is done, as it is when a player has spent a moment in
    /// the menus. A failure is for the run that meets it.
    /// </summary>
    public static void Settle()
    {
        foreach (var task in Unpacking.Prepend(_readying).OfType<IAsyncResult>()) task.AsyncWaitHandle.WaitOne();
    }

    [ProcessReset]
    static void Reset()
    {
        // A failure is for the run that waits for it; the next one starts afresh either way.
        Settle();
        Unpacking.Clear();
        (_readying, _ground) = (null, null);
    }
}
