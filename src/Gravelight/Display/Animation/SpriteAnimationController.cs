namespace Gravelight.Framework;

/// <summary>
/// Advances every enabled frame animation while the game runs. A scene needs exactly one: two double the speed.
/// </summary>
public sealed class SpriteAnimationController : GameBehaviour
{
    static readonly List<BaseSpriteAnimation> Animations = [];

    /// <summary>
    /// There is no removal: a disabled animation is dropped after the next walk, so listeners may switch freely.
    /// </summary>
    internal static void Add(BaseSpriteAnimation animation)
    {
        if (!animation.IsListed) Animations.Add(animation);
        animation.IsListed = true;
    }

    protected override void OnUpdate()
    {
        var deltaTime = PauseSystem.DeltaTime;
        for (int i = 0, count = Animations.Count; i < count; i++)
            if (Animations[i].IsRunning) Animations[i].InternalUpdate(deltaTime);
        Animations.RemoveAll(static animation => !(animation.IsListed = animation.IsRunning));
    }

    [ProcessReset]
    static void Reset() => Animations.Clear();
}
