/*
 * OnCreate publishes the world as Instance and makes one child object, under which both
 * AddPhaserSprite overloads place their sprites, so it must run before a sprite is added.
 */
namespace Gravelight.Framework;

/// <summary>The run scene's home for sprites that belong to no other object.</summary>
public sealed class PhaserWorld : Component
{
    GameObject _phaserSpritesParent = null!;

    public static PhaserWorld Instance { get; private set; } = null!;

    public PhaserSprite AddPhaserSprite(Vector2 pos, string? texture, string? spriteName) =>
        _phaserSpritesParent.AddPhaserSprite(pos, texture, spriteName);

    public PhaserSprite AddPhaserSprite(float x, float y, string? texture, string? spriteName) =>
        AddPhaserSprite(new(x, y), texture, spriteName);

    protected override void OnCreate()
    {
        // A world created later takes over Instance, and sprites added through it then go under
        // that world's parent.
        Instance = this;
        GenerateParents();
    }

    void GenerateParents() => _phaserSpritesParent = GameObject.Child("PhaserSprites");

    [ProcessReset]
    static void Reset() => Instance = null!;
}
