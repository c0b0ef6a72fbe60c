namespace Gravelight.Framework;

/// <summary>Base of every per-frame game object: called by the frame driver, and held still by the pause.</summary>
public abstract class GameBehaviour : Component
{
    bool _knowsPaused;

    /// <summary>Removed from the frame driver since it last applied its changes, and not added back.</summary>
    internal bool IsLeavingDriver { get; set; }

    protected override void OnEnable()
    {
        if (GamePerfFixManager.Instance.Exists()) GamePerfFixManager.Instance.AddBehaviour(this);
    }

    protected override void OnDisable()
    {
        if (GamePerfFixManager.Instance.Exists()) GamePerfFixManager.Instance.RemoveBehaviour(this);
    }

    public void UpdateCallback()
    {
        HandlePauseResume();
        if (!PauseSystem.Paused) OnUpdate();
    }

    protected virtual void OnUpdate() { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    void HandlePauseResume()
    {
        if (_knowsPaused == PauseSystem.Paused) return;
        _knowsPaused = PauseSystem.Paused;
        if (_knowsPaused) OnPause();
        else OnResume();
    }
}
