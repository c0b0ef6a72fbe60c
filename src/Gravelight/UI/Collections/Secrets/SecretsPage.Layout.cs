/*
 * Builds the secrets page: the list of riddles with its detail card, and the spell table with rune
 * vapour, spell box and on-screen keyboard. Landscape puts the two side by side, portrait stacks
 * them in the window. The keyboard grid starts empty under an offer button, and ShowKeyboard fills
 * it on demand.
 */
namespace Gravelight.UI;

public sealed partial class SecretsPage
{
    Shake _panelShake = null!;
    RowLayout _infoPanel = null!;
    Label _obtainsText = null!, _unlocks = null!;
    Image _characterRewardIcon = null!, _otherRewardIcon = null!;
    ParticleEmitterManager _runeEmitter = null!;
    SpellBox _spellBox = null!;
    GridLayout _keyboard = null!;
    ColumnLayout _keyboardOffer = null!;
    Twirls _twirls = null!;
    SecretUnlockPopup _unlockPopup = null!;

    protected override void Layout()
    {
        var window = CountingWindow("lang/secrets_header", 1620);
        // The shake sits on the whole window, and Spin later turns the window through the same
        // transform.
        _panelShake = window.Add(new Shake());
        // In portrait body stays null, and each "?? window" below then falls back to the window
        // itself.
        var body = Theme.IsPortrait ? null : window.Row(18).Grow();
        var riddles = body?.Column().Grow() ?? window;
        UseScrollView(riddles.ScrollColumn(6));
        _infoPanel = riddles.Row().Framed(Surface.Card).Tall(Theme.Pick(144, 120)).With(AddDetails);
        AddSpellTable(body?.Column().Wide(600) ?? window);
        _twirls = this.Child(new Twirls());
        // Added after the twirls, so that the rewards are drawn over them.
        _unlockPopup = SecretUnlockPopup.AddTo(this);
    }

    void AddDetails(RowLayout details)
    {
        _characterRewardIcon = details.Icon(Theme.Pick(108, 90));
        details.Column(3).Grow().With(texts =>
        {
            _obtainsText = texts.Label("lang/secrets_obtained").Tint(Theme.Good);
            _unlocks = texts.Label().Sized(Theme.Pick(Theme.BodyText, Theme.SmallText));
        });
        _otherRewardIcon = details.Icon(Theme.Pick(108, 90));
        // Mirrored, so that the two icons flank the text symmetrically.
        _otherRewardIcon.Transform.LocalScale = new(-1, 1);
    }

    void AddSpellTable(ColumnLayout table)
    {
        var frame = table.Box("Vapour").Framed(Surface.Well);
        if (Theme.IsPortrait) frame.Tall(72);
        else frame.Grow();
        var vapour = frame.Box().Stretch(Image.ArtPixel).Clipped();
        _runeEmitter = vapour.Emitters(Align.Bottom);

        _spellBox = SpellBox.Template.Create(table.Transform);
        // The heights fit the 28 keys exactly: 7 columns need 4 rows, 4 × 66 + 3 × 6 = 282, and 10
        // columns need 3 rows, 3 × 60 + 2 × 6 = 192.
        var keys = table.Box("Keyboard").Tall(Theme.Pick(282, 192));
        _keyboard = keys.Grid(Theme.Pick(78, 60), Theme.Pick(66, 60), columns: Theme.Pick(7, 10), spacing: 6);
        _keyboardOffer = keys.Column(24).With(offer =>
        {
            offer.Button("lang/secrets_keyboard", ShowKeyboard).Wide(330).WithSound();
        });
    }
}
