/*
 * Gets the character up again by itself, or through the revive button when AutoRevive is off. The
 * choice is made when the title has become sharp. The automatic way calls ReviveCharacter straight
 * from the end of the flash, past Revive and its animation, so it uses up no revival.
 */
namespace Gravelight.UI;

/// <summary>Death in the final stage: two hands sweep the field clear, and the character gets up again.</summary>
public sealed class GameoverinoPage : DeathPage
{
    const float SweepSeconds = .425f;

    UISpriteAnimation[] _hands = [];

    /// <summary>When off, a button offers to use a revival instead.</summary>
    public bool AutoRevive { get; set; } = true;

    public override void Revive()
    {
        SoundManager.PlaySound(SfxType.ClickIn);
        base.Revive();
    }

    protected override void LayoutExtras() => _hands = [AddHand(side: -1), AddHand(side: 1)];

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        // A sweep leaves the hands in view, so they are hidden again at the next showing.
        foreach (var hand in _hands) hand.Image.Enabled = false;
    }

    protected override void OnIntroEnded()
    {
        if (AutoRevive) PlayAutoRevive();
        else AnimateButtons();
    }

    void AnimateButtons() => EnableButtons();

    void EnableButtons() => BringIn(ReviveButton);

    void PlayAutoRevive()
    {
        // Enemies are erased at full white, .425 + .1 = .525 seconds in. The flash ends at .625,
        // just as the background has faded out.
        Flash(SweepSeconds, atPeak: () => GM.Core.EraseEnemies()).OnComplete(ReviveCharacter);
        LiftBackground();
        foreach (var hand in _hands) hand.Play(hideWhenDone: false);
    }

    UISpriteAnimation AddHand(int side)
    {
        var hand = this.Icon(Theme.Pick(504, 336)).At(side * Theme.Pick(360, 204), -90);
        // A side of -1 mirrors the hand, so one set of frames serves left and right.
        hand.Transform.LocalScale = new(side, 1);
        var frames = SpriteManager.GetAnimationFrames("hand_revive_", 1, 7, 2);
        return hand.Add(new UISpriteAnimation { sprites = [.. frames], FPS = 16, PlayManually = true });
    }
}
