namespace Gravelight.Tools;

/// <summary>Logs when its object is switched on and off.</summary>
public sealed class ActivityLogger : Component
{
    protected override void OnEnable() => Log.Info("Enabled");

    protected override void OnDisable() => Log.Info("Disabled");
}
