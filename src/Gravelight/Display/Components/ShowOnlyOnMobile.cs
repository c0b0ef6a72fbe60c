namespace Gravelight.Framework;

/// <summary>Shows what belongs to the touch layout, which the game always uses.</summary>
public sealed class ShowOnlyOnMobile : Component
{
    protected override void OnCreate() => GameObject.SetActive(true);
}
