namespace Gravelight.UI;

/// <summary>While enabled, fills the column on its object with a button for each installed language.</summary>
public sealed class LanguageController : UIComponent
{
    [Inject] readonly SignalBus _signalBus = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;

    readonly List<Button> _spawned = [];

    public static string GetCurrentLanguageName() => Terms.NameOf(Terms.Language);

    public void ApplyLanguage(string code)
    {
        Terms.Language = code;
        Log.Info($"Current languiage : {code}");
        _signalBus.Fire(new LanguageSelectedSignal(code));
    }

    // The language of the texts follows the profile's, which a drop-down elsewhere may have changed without it.
    protected override void OnFirstFrame()
    {
        if (_playerOptions.Config.Language != Terms.Language) Terms.Language = _playerOptions.Config.Language;
    }

    protected override void OnEnable()
    {
        foreach (var code in Terms.Languages)
        {
            var button = this.Button(null, onClick: null).WithSound();
            button.Add(new LanguageButtonUI()).SetLanguage(this, Terms.NameOf(code), code);
            _spawned.Add(button);
        }

        After(Wait.Frames(2), _spawned[0].Select);
    }

    protected override void OnDisable()
    {
        foreach (var button in _spawned) button.GameObject.Destroy();
        _spawned.Clear();
    }
}
