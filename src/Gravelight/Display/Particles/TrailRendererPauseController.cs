namespace Gravelight.Framework;

/// <summary>Keeps the ribbon trail on its object from fading while the game is paused.</summary>
public sealed class TrailRendererPauseController : GameBehaviour
{
    protected override void OnPause() => GameObject.Get<TrailRenderer>().IsFrozen = true;

    protected override void OnResume() => GameObject.Get<TrailRenderer>().IsFrozen = false;
}
