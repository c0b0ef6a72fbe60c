namespace Gravelight.UI;

/// <summary>Gives the button on its object a sound.</summary>
public sealed class UIButtonAudio : UIComponent
{
    public required SfxType Sound { get; init; }

    public void Play() => SoundManager.PlaySound(Sound);

    protected override void OnFirstFrame() => GameObject.Get<Button>().Clicked += Play;
}
