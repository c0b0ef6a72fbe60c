/*
 * Shows the seals used out of those owned; AddTo builds the row with its labels, and UpdateValues
 * has to be called after each change, as nothing here watches the profile.
 */
namespace Gravelight.UI;

/// <summary>How many seals are in use, and the warning for what cannot be sealed.</summary>
public sealed class SealPanel : UIComponent
{
    Label _amount = null!, _warning = null!;
    Tween? _warningTween;

    public static SealPanel AddTo(UIComponent parent)
    {
        var row = parent.Row().Tall(48).Padded(new Insets(Theme.Gap, 0));
        row.Label("lang/seal_header").OneLine();
        return row.Add(new SealPanel
        {
            _amount = row.Label().OneLine().Tint(Theme.Gold),
            _warning = row.Label("lang/seal_warning").Right().Grow().Tint(Theme.Bad.WithAlpha(0)),
        });
    }

    public static int SealsUsed(PlayerOptionsData profile) => profile.SealedItems.Count + profile.SealedWeapons.Count;

    public void UpdateValues(PlayerOptionsData profile)
    {
        _amount.Text = $"{SealsUsed(profile)} / {profile.Seals}";
        this.SetShown(profile.Seals > 0);
    }

    public void ShowWarning()
    {
        // An earlier fade is stopped first, or it would go on lowering the alpha that is set to 1
        // here.
        _warningTween?.Kill();
        _warning.Alpha = 1;
        _warningTween = _warning.TweenAlpha(0, 1).WithEase(Easing.InQuint);
    }
}
