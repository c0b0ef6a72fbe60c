/*
 * Gives a menu page its injected profile and data and runs a cheat manager for it, made and
 * initialized on the first frame, updated on each frame and disposed with the page. A subclass
 * that overrides OnFirstFrame or OnFrame must call the base method, or its codes stop responding.
 */
namespace Gravelight.UI;

/// <summary>A menu page that works on the profile and listens for its own cheat codes.</summary>
public abstract class CheatCodePage<TCheats> : BaseUIPage where TCheats : CheatCodeManager, new()
{
    TCheats? _cheats;

    [Inject] protected PlayerOptions PlayerOptions { get; private set; } = null!;
    [Inject] protected DataManager Data { get; private set; } = null!;

    protected PlayerOptionsData Profile => PlayerOptions.Config;

    protected static void Click(int detune, SfxType sound = SfxType.ClickIn) =>
        SoundManager.PlaySound(sound, new() { Detune = detune });

    protected bool Has(ItemType relic) => Profile.CollectedItems.Contains(relic);

    protected override void OnFirstFrame()
    {
        _cheats = GameObject.Scene.Services.Make<TCheats>();
        _cheats.Initialize();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Null until OnFirstFrame has made the manager.
        _cheats?.InternalUpdate();
    }

    protected override void OnDestroy() => _cheats?.Dispose();
}
