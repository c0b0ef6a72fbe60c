using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Gravelight.Data;

/// <summary>The save file's names and checksum.</summary>
public static partial class SaveUtils
{
    public const string SaveDataFolderName = "Gravelight_Data";
    public const string SaveDataFolderDisplayName = "Gravelight Data";
    public const string SaveFileName = "SaveDataUnity.sav";

    /// <summary>What JSON counts as blank space between its tokens.</summary>
    static readonly byte[] JsonBlanks = " \t\r\n"u8.ToArray();

    public static string UpdateChecksum(string text) => WithChecksum(text, GenerateChecksum(WithChecksum(text, "")));
    public static bool ChecksumIsValid(string text, string checksum) => checksum == GenerateChecksum(WithChecksum(text, ""));
    public static string GenerateChecksum(string text) => ComputeHash(text);

    /// <summary>SHA-256 of the text's UTF-8 bytes. It takes no key: the checksum catches damage, not tampering.</summary>
    public static string ComputeHash(string text) => ByteArrayToString(SHA256.HashData(JsonToBytes(text)));

    public static string ByteArrayToString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    public static byte[] JsonToBytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// A byte-order mark and blank space around the object, which the game never writes but an editor may add, are no part
    /// of the text, so the checksum is not taken over them.
    /// </summary>
    public static string JsonFromBytes(byte[] bytes)
    {
        var text = bytes.AsSpan();
        text = text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text;
        return Encoding.UTF8.GetString(text.Trim(JsonBlanks));
    }

    public static string GetSaveFolderPath(string basePath) => BuildPath(basePath, SaveDataFolderName);
    public static string GetSaveFilePath(string basePath) => BuildPath(basePath, SaveDataFolderName, SaveFileName);
    public static bool SaveExists(string basePath) => CheckExists(basePath, SaveDataFolderName, SaveFileName);
    public static string InitSavePath(string basePath) => InitPath(basePath, SaveDataFolderName);

    public static string BuildPath(params string[] segments) => Path.Combine(segments);
    public static bool CheckExists(params string[] segments) => Path.Exists(BuildPath(segments));

    public static string InitPath(params string[] segments)
    {
        var path = BuildPath(segments);
        if (!Path.Exists(path)) Directory.CreateDirectory(path);
        return path;
    }

    static string WithChecksum(string text, string checksum) => ChecksumEntry().Replace(text, $"\"checksum\":\"{checksum}\"");

    [GeneratedRegex("\"checksum\":\"[a-z0-9]*\"")]
    private static partial Regex ChecksumEntry();
}
