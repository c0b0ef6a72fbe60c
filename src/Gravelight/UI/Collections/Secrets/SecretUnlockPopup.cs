/*
 * Shows rewards in a panel that unfolds, holds and folds again for each one, with a circle giving
 * the total. SetSecrets resets the visuals and StartShowLoop queues the whole show as one tween
 * sequence, calling Present while the panel is folded so that its contents never change in view. A
 * lone reward goes without the count and the circle.
 */
namespace Gravelight.UI;

/// <summary>Presents the rewards of a spell, one after the other.</summary>
public sealed class SecretUnlockPopup : UIComponent
{
    const float OpenSeconds = .35f, HoldSeconds = 3, LoneHoldSeconds = 3.15f;

    ColumnLayout _panel = null!;
    Image _icon = null!, _unlocksCircle = null!;
    Label _name = null!, _pageCount = null!, _unlockText = null!;

    public static SecretUnlockPopup AddTo(UIComponent page) => page.Child(new SecretUnlockPopup()).Hidden().With(popup =>
    {
        popup._panel = popup.Panel().Size(720, 420).At(0, 0).With(panel =>
        {
            popup._icon = panel.Icon(192);
            popup._name = panel.Heading();
            popup._pageCount = panel.Label().Tint(Theme.Muted);
        });
        popup._unlocksCircle = popup.Icon(96, "collection_seal").At(0, 216);
        popup._unlockText = popup._unlocksCircle.Label().Large().Outlined();
    });

    /// <param name="onComplete">Runs as the last reward starts to close.</param>
    public void SetSecrets(List<SecretUnlockInfo> rewards, Action onComplete)
    {
        var isLone = rewards.Count == 1;
        Log.Info($"Unlocks count : {rewards.Count}");
        foreach (var reward in rewards) Log.Info(reward.Name);
        this.SetShown(true);
        _pageCount.SetShown(!isLone);
        _unlocksCircle.SetShown(!isLone);
        _unlockText.Text = $"{rewards.Count}";
        (_panel.Transform.LocalScale, _unlocksCircle.Fade.Alpha) = (Vector2.UnitX, 0);
        // The sequence relies on the folded panel and clear circle set just above.
        StartShowLoop(rewards, onComplete);
    }

    /// <summary>The panel opens for each reward once the circle stands, and closes after the circle has gone.</summary>
    void StartShowLoop(List<SecretUnlockInfo> rewards, Action onComplete)
    {
        var isLone = rewards.Count == 1;
        // With two rewards the first takes .35 + .35 + 3 + .35 = 4.05 seconds. The second calls
        // onComplete 3.7 seconds into its turn, then fades the circle and folds the panel.
        var show = Tweener.Sequence().BoundTo(this);
        foreach (var (index, reward) in rewards.Index())
        {
            // The circle's tween is queued even when the circle is hidden or already opaque, and
            // then serves as a .35-second pause before the panel opens.
            show.Call(() => Present(reward, $"{index + 1}/{rewards.Count}"))
                .Then(_unlocksCircle.Fade.TweenAlpha(1, OpenSeconds))
                .Then(_panel.Transform.TweenScaleY(1, OpenSeconds)).Wait(isLone ? LoneHoldSeconds : HoldSeconds);
            if (index == rewards.Count - 1) show.Call(onComplete);
            if (index == rewards.Count - 1 && !isLone) show.Then(_unlocksCircle.Fade.TweenAlpha(0, OpenSeconds));
            show.Then(_panel.Transform.TweenScaleY(0, OpenSeconds));
        }

        // Several rewards leave the closed panel in place until the page is shown again.
        if (isLone) show.Call(() => this.SetShown(false));
    }

    /// <summary>
    /// Both run from 0 to 1, and both are 1 while a reward is held.
    /// </summary>
    internal (float Circle, float Panel) Opening => (_unlocksCircle.Fade.Alpha, _panel.Transform.LocalScale.Y);

    void Present(SecretUnlockInfo reward, string page) =>
        (_icon.Sprite, _name.Text, _pageCount.Text) = (SpriteManager.GetSprite(reward.FrameName), reward.Name, page);
}
