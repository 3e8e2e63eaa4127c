/*
 * Holds the index as a list of address and entry pairs, and reads and writes it as JSON.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lindmoor.Client.Util.Cache;

/// <summary>A cache's index, oldest entry first.</summary>
internal sealed class CacheWrapper
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public List<UrlEntityPair> CachedFiles { get; init; } = [];

    /// <summary>
    /// A file holding only the JSON word null gives an empty index; malformed JSON throws.
    /// </summary>
    public static CacheWrapper Read(string path) =>
        JsonSerializer.Deserialize<CacheWrapper>(File.ReadAllText(path), Format) ?? new();

    public void Write(string path) => PrivateFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(this, Format));

    /// <summary>
    /// Searches from the oldest entry and matches the address exactly, case included.
    /// </summary>
    public UrlEntityPair? Find(string url) => CachedFiles.Find(pair => pair.Key == url);
}
