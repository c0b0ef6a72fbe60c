namespace Gravelight.UI;

/// <summary>Makes the button on its object close the game.</summary>
public sealed class QuitGameButton : UIComponent
{
    public static void Quit() => Host.Current.Quit();

    protected override void OnCreate() => GameObject.Get<Button>().Clicked += Quit;
}
