namespace Gravelight.UI;

/// <summary>The strip along the top of the menus, which holds the player's gold.</summary>
public sealed class MenuBannerPage : BaseUIPage
{
    protected override void Layout() => CoinsUI.AddTo(this).At(Align.Left, Theme.Pick(24, 48), -6);

    /// <summary>The strip reaches under whatever hides the top of the screen; it grows again at every showing.</summary>
    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        var inset = UIHelper.GetTopUnsafeAreaHeight;
        Log.Info($"Get safe area height : {inset}");
        Rect.Parent!.Height += inset;
    }
}
