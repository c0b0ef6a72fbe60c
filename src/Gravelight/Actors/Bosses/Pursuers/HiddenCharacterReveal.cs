/*
 * Shows a figure on the screen while Hidden is locked and Required unlocked, then grants Hidden
 * once the inputs check out. The pursuer calls Update after its treasure is gone, and Hide when it
 * despawns.
 */
namespace Gravelight.Objects;

/// <summary>Once a pursuer has lost its treasure, a hidden character peeks in and waits for a chord of buttons.</summary>
sealed class HiddenCharacterReveal
{
    const CharacterType Hidden = CharacterType.PANINI, Required = CharacterType.EXDASH;
    const float CallEveryMs = 20_000, PeekScale = 2;
    const int Depth = 9000;

    SpriteRenderer? _figure;
    bool _done;

    public void Update(GameManager run)
    {
        var unlocked = run.Profile.UnlockedCharacters;
        if (_done || unlocked.Contains(Hidden) || !unlocked.Contains(Required)) return;
        (_figure ??= SpawnSpritte(run)).SetVisible(true);
        SoundManager.PlaySound(SfxType.PAN, new() { Volume = 1 }, CallEveryMs, 1);
        if (!GameManager.CheckValidInputs()) return;

        // Set before the grant, so later updates return early and a chord still held grants
        // nothing twice.
        _done = true;
        SoundManager.PlaySound(SfxType.ClickIn);
        run.PlayerOptions.GrantCharacter(Hidden);
    }

    public void Hide() => _figure?.SetVisible(false);

    static SpriteRenderer SpawnSpritte(GameManager run)
    {
        var name = run.DataManager.GetConvertedCharacterData()[Hidden][0].spriteName;
        var figure = new GameObject("Hidden Character", Camera.Main.Transform)
            .AddSprite(SpriteManager.GetSprite(name, new Vector2(.5f, .25f)), order: Depth).SetScale(PeekScale);
        var view = Camera.Main.OrthographicBounds();
        // A quarter of the view right of centre, on its bottom edge: 4 units for a width of 16. As
        // the camera's child it is placed only once.
        figure.Transform.Position = new(view.Center.X + view.Width / 4, view.YMin);
        return figure;
    }
}
