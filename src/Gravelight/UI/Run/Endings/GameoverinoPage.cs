namespace Gravelight.UI;

/// <summary>Death in the final stage: two hands clap the field clear, and the character gets up again.</summary>
public sealed class GameoverinoPage : DeathPage
{
    const float ClapSeconds = .425f;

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
        foreach (var hand in _hands) hand.Image.Enabled = false;
    }

    protected override void OnIntroEnded()
    {
        if (AutoRevive) PlayAutoRevive();
        else BringIn(ReviveButton);
    }

    void PlayAutoRevive()
    {
        Flash(ClapSeconds, atPeak: () => GM.Core.EraseEnemies()).OnComplete(ReviveCharacter);
        LiftBackground();
        foreach (var hand in _hands) hand.Play(hideWhenDone: false);
    }

    /// <summary>Each hand has half of the screen, and its frames bring it to the middle.</summary>
    UISpriteAnimation AddHand(int side)
    {
        var hand = this.Picture().Size(840, 600).At(side * 420, 0);
        hand.Transform.LocalScale = new(-side, 1);
        return hand.FlipBook("clappingHand", 8, fps: 16);
    }
}
