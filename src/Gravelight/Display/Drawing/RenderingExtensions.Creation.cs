/*
 * Creates sprites, texts, trails, physics sprites and tile sprites on game objects. The calls on a
 * game object do the work, and those on a component pass on to the object that holds it. Calls
 * that take a position get their child from ChildAt and then add the drawing component to it;
 * overloads with separate x and y only pack them into a vector. Texture names come before sprite
 * names throughout, but SetFrame and GetSprite take the sprite name first, and since both are
 * strings a swap would still compile.
 */
namespace Gravelight.Framework;

// Making things to draw. A call with a position makes a child of the owner at that place in the world.
public static partial class RenderingExtensions
{
    extension(GameObject owner)
    {
        /// <summary>For templates: puts the renderer on this very object.</summary>
        public SpriteRenderer AddSprite(string? textureName, string? spriteName, BlendMode blendMode = BlendMode.Normal) =>
            owner.Add<SpriteRenderer>().SetBlendMode(blendMode).SetFrame(spriteName, textureName);

        /// <summary>For templates: puts a ribbon trail that freezes in the pause on this very object.</summary>
        public TrailRenderer AddTrail(float seconds, float width, BlendMode blendMode = BlendMode.Normal)
        {
            // The blend mode decides between the two trail materials. The result is assigned as
            // the shared material, while SetAlpha and SetTint on a trail work on its own one.
            var material = MaterialManager.GetMaterial(blendMode, MaterialType.Trail, MaterialType.TrailAdditive);
            var trail = owner.Add(new TrailRenderer { Lifetime = seconds, Width = width, SharedMaterial = material });
            // The controller is added while the argument is evaluated; Having then drops it and
            // returns the trail. An object that already has a controller keeps that one.
            return trail.Having(trail.AddPauseController());
        }

        // Offers no blend mode, so the sprite starts with the normal one. Chain SetBlendMode for
        // an additive sprite.
        public SpriteRenderer AddSprite(Vector2 pos, string? textureName = null, string? spriteName = null) =>
            owner.ChildAt("SpriteRenderer", pos).AddSprite(textureName, spriteName);

        public SpriteRenderer AddSprite(float x, float y, string? textureName = null, string? spriteName = null) =>
            owner.AddSprite(new Vector2(x, y), textureName, spriteName);

        /// <param name="pivot">0..1 from the bottom left.</param>
        public SpriteRenderer AddSprite(Vector2 pos, Vector2 pivot, string? textureName = null, string? spriteName = null)
        {
            // Made without names first, because SetFrame has no way to pass a pivot. The next line
            // then replaces the sprite with one looked up by name and pivot.
            var renderer = owner.AddSprite(pos);
            return renderer.Having(renderer.Sprite = SpriteManager.GetSprite(spriteName, pivot, textureName));
        }

        public SpriteRenderer AddSprite(float x, float y, Vector2 pivot, string? textureName = null, string? spriteName = null) =>
            owner.AddSprite(new Vector2(x, y), pivot, textureName, spriteName);

        // Adds a bare renderer: no sprite, material or blend mode is chosen here, so the caller
        // sets what it shows, for instance with FillCircle. Leaving out the position means the
        // world's origin, not the owner's place.
        public SpriteRenderer AddGraphic(Vector2 pos = default) => owner.ChildAt("Graphic", pos).Add<SpriteRenderer>();

        public PhaserSprite AddPhaserSprite(Vector2 pos, string? textureName = null, string? spriteName = null) =>
            owner.ChildAt("PhaserSprite", pos).Add<PhaserSprite>().setFrame(spriteName, textureName);

        public PhaserSprite AddPhaserSprite(float x, float y, string? textureName = null, string? spriteName = null) =>
            owner.AddPhaserSprite(new Vector2(x, y), textureName, spriteName);

        // The text is set before the label is added to the object, so the label never sits there
        // without it.
        public WorldText AddText(Vector2 pos, string text) => owner.ChildAt("Text", pos).Add(new WorldText { Text = text });

        /// <summary>A sprite with a dynamic body in the run's physics world.</summary>
        public ArcadeSprite AddArcadeSprite(Vector2 pos, string? textureName = null, string? spriteName = null)
        {
            // Two objects are made: this one carries the ArcadeSprite, and a child of it carries
            // the picture. The picture is in place before the ArcadeSprite is added, and only the
            // finished sprite is handed to the physics scene.
            var child = owner.ChildAt("ArcadeSprite", pos);
            child.Child("SpriteRenderer").AddSprite(textureName, spriteName);
            var sprite = child.Add<ArcadeSprite>();
            ArcadePhysics.scene.add.existing(sprite);
            return sprite;
        }

        // Returns a builder, not a sprite. The caller adds what else it needs, such as the tile
        // size, and ends with Build, as the sized overload for components does.
        public TileSpriteBuilder AddTileSprite(float x, float y, string? textureName, string? spriteName) =>
            new TileSpriteBuilder().SetPosition(x, y).SetSpriteInfo(textureName, spriteName).SetParent(owner.Transform);

        // The position is written after the child has its parent and is a world position, so the
        // owner's own place does not shift it. Under an unscaled, unturned owner at (10, 0), a
        // child asked for at (12, 0) ends up with the local position (2, 0).
        GameObject ChildAt(string name, Vector2 position)
        {
            var child = owner.Child(name);
            return child.Having(child.Transform.Position = position);
        }
    }

    /// <summary>
    /// Forwards to the component's game object, so new children hang under that object. Change
    /// behaviour in the block above; a new overload needs a twin here to be callable on components.
    /// AddTrail and the AddSprite without a position have no twin, so reach them through
    /// GameObject.
    /// </summary>
    extension(Component owner)
    {
        public SpriteRenderer AddSprite(Vector2 pos, string? textureName = null, string? spriteName = null) =>
            owner.GameObject.AddSprite(pos, textureName, spriteName);

        public SpriteRenderer AddSprite(float x, float y, string? textureName = null, string? spriteName = null) =>
            owner.GameObject.AddSprite(x, y, textureName, spriteName);

        public SpriteRenderer AddSprite(Vector2 pos, Vector2 pivot, string? textureName = null, string? spriteName = null) =>
            owner.GameObject.AddSprite(pos, pivot, textureName, spriteName);

        public SpriteRenderer AddSprite(float x, float y, Vector2 pivot, string? textureName = null, string? spriteName = null) =>
            owner.GameObject.AddSprite(x, y, pivot, textureName, spriteName);

        public SpriteRenderer AddGraphic(Vector2 pos = default) => owner.GameObject.AddGraphic(pos);

        public PhaserSprite AddPhaserSprite(Vector2 pos, string? textureName = null, string? spriteName = null) =>
            owner.GameObject.AddPhaserSprite(pos, textureName, spriteName);

        public PhaserSprite AddPhaserSprite(float x, float y, string? textureName = null, string? spriteName = null) =>
            owner.GameObject.AddPhaserSprite(x, y, textureName, spriteName);

        public WorldText AddText(Vector2 pos, string text) => owner.GameObject.AddText(pos, text);

        public ArcadeSprite AddArcadeSprite(Vector2 pos, string? textureName = null, string? spriteName = null) =>
            owner.GameObject.AddArcadeSprite(pos, textureName, spriteName);

        public TileSpriteBuilder AddTileSprite(float x, float y, string? textureName, string? spriteName) =>
            owner.GameObject.AddTileSprite(x, y, textureName, spriteName);

        /// <summary>Without a sprite name, the sprite is the one named like its sheet.</summary>
        public TileSprite AddTileSprite(
            float x, float y, float width, float height, string? textureName, string? spriteName = null) =>
            owner.AddTileSprite(x, y, textureName, spriteName ?? textureName).SetTileSize(width, height).Build();
    }
}
