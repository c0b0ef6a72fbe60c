namespace Gravelight.UI;

/// <summary>The place for an account's name and picture. A local account has neither, so it hides.</summary>
public sealed class PlayerInfoUI : UIComponent
{
    protected override void OnFirstFrame() => GameObject.SetActive(false);
}
