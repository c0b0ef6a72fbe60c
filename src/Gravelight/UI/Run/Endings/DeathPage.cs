/*
 * Runs the sequence that the death screens have in common. Layout builds the picture and calls
 * LayoutExtras for the subclass's own parts; OnShowStart resets the picture, sharpens the title
 * over a second and hands over to OnIntroEnded, where the subclass decides what to offer. A
 * revival goes from Revive to PlayReviveAnimation, and the end of that animation calls
 * ReviveCharacter, which fires the signal. Subclasses may enter this chain further down, so a step
 * must not count on the earlier ones having run.
 */
namespace Gravelight.UI;

/// <summary>What both game-over pages share: the title that comes into focus, and the way back to life.</summary>
public abstract class DeathPage : BaseUIPage
{
    protected const float ButtonSeconds = .25f;
    protected const float CoarseCell = 50;
    const float FineCell = 2, BackgroundAlpha = .4f, FlashSeconds = .1f, ReviveHealth = .5f;

    [Inject] protected readonly PlayerOptions _playerOptions = null!;
    /// <summary>
    /// One material serves the vignette and the title, so a single cell size sharpens both.
    /// </summary>
    readonly PixelateMaterial _pixelation = new();
    Image _background = null!, _whiteFlash = null!;
    UISpriteAnimation _reviveAnimation = null!;

    protected Image Title { get; private set; } = null!;
    protected Button ReviveButton { get; private set; } = null!;
    protected RowLayout Buttons { get; private set; } = null!;

    protected static CharacterController Player => GM.Core.Player;
    protected PlayerOptionsData Profile => _playerOptions.Config;

    /// <summary>Uses up a revival.</summary>
    public virtual void Revive()
    {
        // The count drops before it is tested: from 2 to 1 the accessory stays, from 1 to 0 it is
        // removed, if the player has it.
        if (--Player.PlayerStats.Revivals <= 0 && Player.AccessoriesManager.GetEquipmentByType(WeaponType.REVIVAL) is not null)
            GM.Core.AccessoriesFacade.RemoveAccessory(WeaponType.REVIVAL, Player);
        PlayReviveAnimation();
    }

    protected sealed override void Layout()
    {
        _background = this.Fill(Color.FromRgb(0x8a0018)).Blocking();
        // The background comes into focus with the title.
        _background.Picture(RunArt.Get("vignette")).Material = _pixelation;
        Title = this.Child(new Image { Sprite = RunArt.Get("gameOver"), PixelSize = Theme.Pick(2.25f, 1.5f) }).At(0, 210);
        Title.Material = _pixelation;
        Buttons = this.Row(84).Tall(96).At(0, -300);
        ReviveButton = AddButton("lang/gameOver_revive", Revive, ButtonStyle.Confirm);
        // The button row must exist by now, because a subclass may add its own buttons to it here.
        LayoutExtras();
        _reviveAnimation = this.Picture().Size(768).At(0, 0).FlipBook("revive", 10, fps: 15);
        _reviveAnimation.SetCallback(OnReviveAnimComplete);
        _whiteFlash = this.Fill(Color.White.WithAlpha(0));
    }

    protected abstract void LayoutExtras();

    protected abstract void OnIntroEnded();

    protected Button AddButton(string term, Action onClick, ButtonStyle style) =>
        Buttons.Button(term, onClick, style).Size(Theme.Pick(330, 270), 96).Hidden().With(button => button.Caption.Large());

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        ReviveButton.SetShown(false);
        SoundManager.PlaySound(Profile.ClassicMusic ? SfxType.BGM_GameOver : SfxType.BGM_GameOverB, new() { Volume = 1.4f });
        _background.Fade.Alpha = 0;
        _background.Alpha = BackgroundAlpha;
        _background.Fade.TweenAlpha(1, .8f);
        // The last showing may have left the title hidden, faded or shrunk, so its whole state is
        // set again.
        Title.SetShown(true);
        (Title.Alpha, Title.Transform.LocalScale, _pixelation.CellSize) = (1, Vector2.One, new(CoarseCell));
        Tweener.Value(CoarseCell, FineCell, 1, cell => _pixelation.CellSize = new(cell)).Linear().OnComplete(OnIntroEnded);
    }

    /// <summary>
    /// The button takes no press while it grows. It is selected after it has become interactable,
    /// not before.
    /// </summary>
    protected static void BringIn(Button button, bool select = true)
    {
        button.SetShown(true);
        (button.Interactable, button.Transform.LocalScale) = (false, Vector2.Zero);
        button.Transform.TweenScale(1, ButtonSeconds).OnComplete(() =>
        {
            button.Interactable = true;
            if (select) button.Select();
        });
    }

    protected virtual void PlayReviveAnimation()
    {
        _reviveAnimation.Play();
        ReviveButton.SetShown(false);
        LiftBackground();
        // The title goes at full white, .48 + .1 = .58 seconds in, so the flash covers its
        // disappearance.
        Flash(delay: .48f, atPeak: () => Title.SetShown(false));
    }

    void OnReviveAnimComplete() => ReviveCharacter();

    protected virtual void ReviveCharacter() => SignalBus.Fire(new ReviveCharacterSignal(ReviveHealth));

    protected void LiftBackground() => _background.Fade.TweenAlpha(0, .625f);

    /// <summary>
    /// Returns the sequence so that a caller can hang its own ending on it, as the sweep of the
    /// hands does with the revival.
    /// </summary>
    protected Sequence Flash(float delay, Action atPeak) => Tweener.Sequence()
        .Wait(delay).Then(_whiteFlash.TweenAlpha(1, FlashSeconds)).Call(atPeak).Then(_whiteFlash.TweenAlpha(0, FlashSeconds));
}
