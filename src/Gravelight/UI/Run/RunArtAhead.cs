using System.Threading.Tasks;

namespace Gravelight.UI;

/// <summary>
/// Readies on a worker the art that a run would otherwise read from the atlas while it plays: the turned frames of the
/// pointers, the icons that stream up the chest reels and the pictures of the trails. Once the device has let go of the
/// atlas, each such reading unpacks it again from its file, which would stall the frame that first shows a pointer, opens
/// a chest or draws a trail. Begun while the player picks a character, it is done before the run needs it; whatever needs
/// it first waits for what is left.
/// </summary>
public static class RunArtAhead
{
    static Task? _readying, _unpacking;

    /// <summary>Begins, unless begun already.</summary>
    public static void Begin(DataManager data)
    {
        if (_readying is not null) return;
        // Looked up here: a name that finds nothing is logged, and the log belongs to the game's thread.
        var pointer = CursorIndicator.FramesOf(Pickup.Pointer());
        Sprite?[] trails =
        [
            SpriteManager.FindSprite(TreasureRibbonTrailGenerator.RibbonSprite, Flourishes.Sheet),
            SpriteManager.FindSprite(MarbleProjectile.TrailSprite),
        ];
        Sprite[] pictures = [.. data.GetConvertedWeapons().Keys.Where(type => type != WeaponType.VOID)
            .Select(type => SpriteManager.FindSprite(data.FirstLevelOf(type).frameName)).Concat(trails).OfType<Sprite>()];
        _readying = Task.Run(() =>
        {
            PixelTurn.Prepare(pointer);
            SpriteManager.PrepareSpritesAsTextures(pictures);
        });
    }

    /// <summary>
    /// Reads the stage's map and unpacks its tiles' pictures on a worker, while the run is being set up: else the first
    /// frame of the run would wait for them to be unpacked as they are first drawn.
    /// </summary>
    public static void BeginGround(StageType stage)
    {
        var name = $"{stage}";
        if (!Assets.HasMap(name)) return;
        // A file that cannot be unpacked here fails again, and is reported, where the picture is first drawn.
        _unpacking = Task.Run(() =>
        {
            foreach (var texture in Assets.Map(name).Textures) texture.Unpack();
        });
    }

    /// <summary>Returns once what was begun is ready, and throws what stopped it.</summary>
    public static void Wait()
    {
        if (_readying is not { } readying) return;
        using (FramePhases.Measure("waiting for the art readied ahead")) readying.GetAwaiter().GetResult();
    }

    [ProcessReset]
    static void Reset()
    {
        // A failure is for the run that waits for it; the next one starts afresh either way.
        foreach (var task in new[] { _readying, _unpacking }.OfType<IAsyncResult>()) task.AsyncWaitHandle.WaitOne();
        (_readying, _unpacking) = (null, null);
    }
}
