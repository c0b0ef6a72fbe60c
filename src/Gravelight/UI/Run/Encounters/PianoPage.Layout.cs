/*
 * Builds the piano once: a dimmer, the picture with 13 clickable keys and a back button, an
 * overlay, and two birds on top. Sizes are given in pixels of the picture and multiplied by Pixel,
 * which depends on the screen's orientation. Each key calls PlayKey with its own number, and the
 * birds find their perches through Keys.
 */
namespace Gravelight.UI;

public sealed partial class PianoPage
{
    const int KeyCount = 13;

    // In pixels of the piano's picture.
    const float KeyWidth = 24, KeyboardTop = -12;
    static readonly Vector2 WhiteKey = new(KeyWidth, 62), BlackKey = new(14, 38);

    Image _fader = null!, _piano = null!, _pianoOverlay = null!;
    Button _backButton = null!;
    Bird _whiteBird = null!, _blackBird = null!;

    /// <summary>
    /// Indexed by the key's number from left to right, whatever order the keys were made in.
    /// </summary>
    public Button[] Keys { get; } = new Button[KeyCount];

    static float Pixel => Theme.Pick(landscape: 4.5f, portrait: 3);

    protected override void Layout()
    {
        _fader = this.Dim(0);
        _piano = Picture("piano");
        // The black keys come last, so that they lie on top.
        foreach (var key in Enumerable.Range(0, KeyCount).OrderBy(BlackKeys.Contains)) Keys[key] = AddKey(key);
        _backButton = _piano.Button("lang/encounter_leave", Back, ButtonStyle.Danger).Wide(240).At(Align.Bottom, 0, -102);
        // The keys link down to this button, and it links back up to the first key, with the first
        // and last to its sides.
        _backButton.Navigation = new(NavigationMode.Explicit, Keys[0], null, Keys[0], Keys[^1]);
        // At either end ElementAtOrDefault gives null, so there is no neighbour to move to.
        foreach (var (index, key) in Keys.Index())
            key.Navigation =
                new(NavigationMode.Explicit, null, _backButton,
                    Keys.ElementAtOrDefault(index - 1), Keys.ElementAtOrDefault(index + 1));
        _pianoOverlay = Picture("pianoOverlay").Tint(Color.White.WithAlpha(0));
        (_whiteBird, _blackBird) = (AddBird("whiteBird"), AddBird("blackBird"));

        Image Picture(string name) => this.Child(new Image { Sprite = RunArt.Get(name), PixelSize = Pixel }).At(0, 60);
    }

    Button AddKey(int key)
    {
        var isBlack = BlackKeys.Contains(key);
        // Key 3 has one black key below it, hence two white ones, and its x is (2 - 4) * 24 = -48.
        // White keys 2 and 4 lie at -60 and -36, so it sits midway between them. The 3.5 centres
        // the eight white keys on the piano.
        var whitesBelow = key - BlackKeys.Count(black => black < key);
        var size = (isBlack ? BlackKey : WhiteKey) * Pixel;
        var x = (whitesBelow - (isBlack ? 4 : 3.5f)) * KeyWidth * Pixel;
        // Half the height is taken off so that the tops line up: white keys centre on -43 and
        // black ones on -31, and both begin at -12.
        var button = _piano.Box($"Key {key}").Size(size.X, size.Y).At(x, KeyboardTop * Pixel - size.Y / 2)
            .Clickable(RunArt.Get(isBlack ? "blackKey" : "whiteKey"), () => PlayKey(key));
        button.Add(new SelectableUI { selectionType = SelectableUI.SelectableType.ITEM });
        return button;
    }

    Bird AddBird(string name)
    {
        var image = this.Icon(24 * Pixel).Tint(Color.White.WithAlpha(0)).At(0, 0);
        image.Add(new UISpriteAnimation { sprites = RunArt.Frames(name, 4) });
        return new(image);
    }
}
