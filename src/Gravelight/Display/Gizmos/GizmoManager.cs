/*
 * Creates a picture for each request, lets a tween fade and move it while it follows the player,
 * and destroys it shortly after the tween completes. Construct has to supply the session and
 * Initialize the root object before the icon, angel or blur is shown. The icon and angel tweens
 * drive an offset field of this manager by name, and their Follow functions turn it into a
 * position at each update. The level-up picture is a template of its own that is only given the
 * character and started here.
 */
namespace Gravelight.Framework;

/// <summary>
/// Shows short feedback pictures in the world: icons and angels over the player, and rings where something appeared.
/// </summary>
public sealed partial class GizmoManager : IInitializable
{
    const float Pixel = RenderingExtensions.Pixel;
    /// <summary>
    /// RisePixels is converted to world units through Pixel; the other lengths are added to world
    /// positions as they stand.
    /// </summary>
    const float RisePixels = 32, IconWidth = 0.16f, IconGap = 0.08f, BlurHeight = 0.24f, LingerSeconds = 0.1f;
    const int TextDepth = 3100, AngelFps = 30, SoundWindowMs = 200;

    static readonly Color[] TextColors = [new(1, 1, 0), Color.Green, Color.Cyan];

    /// <summary>Pixels risen. All icons share one value, so a new one pulls the last back down; likewise the angels.</summary>
    public float IconYOffset, AngelYOffset;

    GameSessionData _gameSessionData = null!;
    GameObject _spritesRootObject = null!;

    /// <summary>
    /// Looked up at each call, so pictures in flight move over to a new active character.
    /// </summary>
    public Vector2 PlayerPos => _gameSessionData.ActiveCharacter.Transform.Position;

    public void Initialize() => _spritesRootObject = new GameObject("GizmoManagerSprites");

    /// <summary>Floats an item's icon and a text up from the player's head. A positive number gets a plus sign.</summary>
    public void DisplayIconOverhead(string frameName, string value, Color? colour = null)
    {
        var icon = _spritesRootObject.AddSprite(Vector2.Zero, "items", frameName).SetDepth(1).SetName("OverheadIcon");
        var label = GenericShadowText.Template.Create();
        label.SetText(int.TryParse(value, out var number) && number > 0 ? $"+{value}" : value);
        label.SetDepth(TextDepth);
        label.SetTextColor(colour ?? TextColors.PickRnd());
        // Centres icon and text together: a text 0.24 wide plus the icon's 0.16 starts 0.2 to the
        // left of the player. It needs the text's size, so the text must be set first.
        var offset = new Vector2(-(label.Text.Size.X + IconWidth) / 2, _gameSessionData.ActiveCharacter.displaySize.Y + IconGap);

        // The icon is created at the origin, so it is placed at once and not left there until the
        // tween's first callback.
        Begin();
        // The manager is a target only for its offset field; the icon and both texts are there to
        // fade.
        Tweens.Add(new()
        {
            targets = [this, icon, label.Text, label.ShadowText],
            alpha = 0,
            custom = new() { [nameof(IconYOffset)] = RisePixels },
            onStart = Begin,
            onUpdate = Follow,
            onComplete = () => DestroySoon(icon, label),
        });

        void Begin()
        {
            IconYOffset = 0;
            Follow();
        }

        void Follow()
        {
            var at = PlayerPos + offset + new Vector2(0, IconYOffset * Pixel);
            icon.SetPosition(at);
            label.SetPosition(at.X + IconWidth, at.Y);
        }
    }

    public void DisplayLevelUp()
    {
        var gizmo = LevelUpGizmo.Template.Create();
        gizmo.Init(_gameSessionData.ActiveCharacter);
        gizmo.Play();
        SoundManager.PlaySound(SfxType.AutoLV, new() { Volume = 1 }, SoundWindowMs, 1);
    }

    /// <summary>
    /// Both sounds are requested, as DisplayLevelUp asks for its own.
    /// </summary>
    public void DisplayLimitBreakLevelUp()
    {
        DisplayAngel();
        DisplayLevelUp();
        SoundManager.PlaySound(SfxType.AutoLB, new() { Volume = 1 }, SoundWindowMs, 1);
    }

    public void DisplayAngel()
    {
        var angel = _spritesRootObject.AddSprite(Vector2.Zero).SetName("Angel").SetDepth(-1);
        angel.Animation().AddAnimation("angel", SpriteManager.GetAnimationFrames("angel_", 1, 8, 0, "angel"), AngelFps,
            shouldLoop: false);

        Begin();
        Tweens.Add(new()
        {
            targets = [this, angel],
            duration = 500,
            alpha = 0,
            custom = new() { [nameof(AngelYOffset)] = RisePixels },
            onStart = Begin,
            onUpdate = Follow,
            onComplete = () => DestroySoon(angel),
        });

        void Begin()
        {
            AngelYOffset = 0;
            Follow();
        }

        // Starts 32 pixels above the player's position and ends at 64.
        void Follow() => angel.SetPosition(PlayerPos + new Vector2(0, (AngelYOffset + RisePixels) * Pixel));
    }

    /// <summary>
    /// Uses no shared offset, so several blurs run independently. The yoyo takes alpha and scale
    /// back to 0 before the sprite is destroyed.
    /// </summary>
    public void DisplayBlur()
    {
        var blur = _spritesRootObject.AddSprite(Vector2.Zero, "vfx", "blur128").FillStyle(0x8888FF, 0).SetScale(0).SetDepth(-2);
        Tweens.Add(new()
        {
            targets = [blur, blur.Transform],
            duration = 500,
            alpha = 1,
            scale = 1,
            yoyo = true,
            onUpdate = () => blur.SetPosition(PlayerPos + new Vector2(0, BlurHeight)),
            onComplete = () => DestroySoon(blur),
        });
    }

    /// <summary>
    /// The callers' tweens end at an alpha of 0, so nothing is seen of the parts during the delay.
    /// </summary>
    static void DestroySoon(params Component[] spent) =>
        Tweener.Delay(LingerSeconds, () => Array.ForEach(spent, part => part.GameObject.Destroy()));

    void Construct(GameSessionData gameSessionData) => _gameSessionData = gameSessionData;
}
