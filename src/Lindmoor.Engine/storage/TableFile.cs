using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lindmoor.Engine;

/// <summary>Texts and numbers by key, kept as one JSON file that is replaced whole.</summary>
internal sealed class TableFile(string path)
{
    private readonly JsonObject values = Read(path);
    private bool changed;

    public bool Has(string key) => values.ContainsKey(key);

    public T Get<T>(string key, T fallback) =>
        values[key] is JsonValue value && value.TryGetValue(out T? stored) ? stored : fallback;

    public void Set(string key, JsonNode value)
    {
        changed |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }

    public void Remove(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    public void Save()
    {
        if (!changed)
            return;

        changed = false;
        try
        {
            PrivateFile.Replace(path, System.Text.Encoding.UTF8.GetBytes(values.ToString()));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} could not be written: {failure.Message}");
        }
    }

    private static JsonObject Read(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllBytes(path), documentOptions: strict) as JsonObject
                ?? throw new JsonException();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            PrivateFile.SetAside(path);
            return [];
        }
    }
}
