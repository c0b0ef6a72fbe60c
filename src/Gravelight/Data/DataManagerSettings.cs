using Newtonsoft.Json.Linq;

namespace Gravelight.Data;

/// <summary>The names of the documents under content/data, and how they are read.</summary>
public sealed class DataManagerSettings
{
    public const string CharacterDataJsonAsset = "characters";
    public const string EnemyDataJsonAsset = "enemies";
    public const string WeaponDataJsonAsset = "weapons";
    public const string ItemDataJsonAsset = "items";
    public const string StageDataJsonAsset = "stages";
    public const string PropsDataJsonAsset = "props";
    public const string PowerUpDataJsonAsset = "powerUps";
    public const string AchievementDataJsonAsset = "achievements";
    public const string ArcanaDataJsonAsset = "arcanas";
    public const string HitVfxDataJsonAsset = "hitEffects";
    public const string MusicDataJsonAsset = "music";
    public const string LimitBreakDataJsonAsset = "limitBreaks";
    public const string SecretsDataJsonAsset = "secrets";

    /// <summary>Gives the JSON objects that together make up a document.</summary>
    public Func<string, IEnumerable<JObject>> Read { get; init; } = ReadContent;

    /// <summary>The file under the content folder that an entry was read from, so that a fault in it can name it.</summary>
    public static string FileOf(JToken entry, string document) =>
        entry.Root.Annotation<SourceFile>()?.Path ?? $"data/{document}.json";

    // A large document is a folder, whose files count in name order.
    static IEnumerable<JObject> ReadContent(string document)
    {
        var pieces = Assets.List($"data/{document}", ".json");
        return (pieces.Count > 0 ? pieces : [$"data/{document}.json"]).Select(file =>
        {
            var piece = Assets.Read(file, JObject.Parse);
            piece.AddAnnotation(new SourceFile(file));
            return piece;
        });
    }

    sealed record SourceFile(string Path);
}
