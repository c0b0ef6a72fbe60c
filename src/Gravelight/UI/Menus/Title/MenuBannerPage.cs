namespace Gravelight.UI;

/// <summary>The strip along the top of the menus, which holds the player's gold.</summary>
public sealed class MenuBannerPage : BaseUIPage
{
    protected override void Layout() => CoinsUI.AddTo(this).At(Align.Left, Theme.Pick(24, 48), -6);
}
