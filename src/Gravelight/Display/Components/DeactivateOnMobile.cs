namespace Gravelight.Framework;

/// <summary>Hides what the touch layout, which the game always uses, leaves out.</summary>
public sealed class DeactivateOnMobile : Component
{
    protected override void OnCreate() => GameObject.SetActive(false);
}
