namespace Gravelight.UI;

/// <summary>Takes the widgets on and below its object out of navigation.</summary>
public sealed class DisableNavigationOnChildren : UIComponent
{
    protected override void OnCreate() => Disable(GameObject);

    // Goes by each object's own switch, since the page around it is still hidden when it is created.
    static void Disable(GameObject owner)
    {
        owner.Find<Selectable>()?.NavigationMode = NavigationMode.None;
        foreach (var child in owner.Transform.Children)
            if (child.GameObject.IsActiveSelf) Disable(child.GameObject);
    }
}
