namespace Gravelight.UI;

/// <summary>A tick box, drawn by one object for on and perhaps another for off.</summary>
public sealed class TickBoxUI : UIComponent
{
    public event Action<bool>? OnToggle;

    public required GameObject On { get; init; }
    public GameObject? Off { get; init; }
    public bool IsOn { get; private set; }

    /// <summary>Sets it with no event and no sound.</summary>
    public void InitialSet(bool isOn)
    {
        On.SetActive(isOn);
        Off?.SetActive(!isOn);
        IsOn = isOn;
    }

    /// <inheritdoc cref="InitialSet"/>
    public void Initialize(bool isOn) => InitialSet(isOn);

    public void Toggle() => Set(!IsOn);

    public void SetOn() => Set(true);

    public void SetOff() => Set(false);

    public void PlaySound(bool isOn) => SoundManager.PlaySound(isOn ? SfxType.ClickIn : SfxType.ClickOut);

    protected override void OnFirstFrame()
    {
        InitialSet(IsOn);
        OnToggle += PlaySound;
    }

    void Set(bool isOn)
    {
        InitialSet(isOn);
        OnToggle?.Invoke(isOn);
    }
}
