namespace Gravelight.Objects.Weapons;

/// <summary>A pooled effect that rides on the camera and washes the whole view with a colour.</summary>
public abstract class ScreenVfx : BasePoolableBehaviour
{
    protected Lifespan Life => field ??= new(this);
    protected SpriteRenderer ScreenFill { get; private set; } = null!;

    protected static Vector2 ViewSize => Camera.Main!.Bounds.Size;

    protected static void PlayOnCamera<T>(ITemplate<T> template) where T : ScreenVfx
    {
        var camera = Camera.Main!.Transform;
        var effect = Pools.GetOrAdd(typeof(T).Name, template).Take(camera.Position, camera);
        effect.SetupScreenFill();
        effect.Play();
    }

    protected static void PlaySound(SfxType sound) => SoundManager.PlaySound(
            sound, new() { Volume = 1.8f, Rate = 2 });

    protected abstract void Play();

    protected override void OnCreate() => ScreenFill = AddPart("WhiteDot");

    protected SpriteRenderer AddPart(string sprite, BlendMode blend = BlendMode.Normal) =>
        GameObject.Child(sprite).AddSprite(TemplateTable.Sheet, sprite, blend);

    protected void Cleanup()
    {
        Life.End();
        ResetParent();
        Release();
    }

    /// <summary>It rode on the camera; in the pool it waits on its own.</summary>
    void ResetParent() => Transform.SetParent(null);

    void SetupScreenFill() => ScreenFill.SetAlpha(0).Transform.LocalScale = ViewSize / ScreenFill.Sprite!.Size;
}
