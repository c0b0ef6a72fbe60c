/*
 * Wraps the map asset named after a stage in a template, or returns null without one.
 */
namespace Gravelight.Objects;

/// <summary>Finds a stage's tile map.</summary>
public sealed class TilesetFactory
{
    public Template<TileMap>? GetTilesetTemplate(StageType stage) =>
        Assets.HasMap($"{stage}") ? new(o => TileMap.Build(o, Assets.Map($"{stage}"))) : null;
}
