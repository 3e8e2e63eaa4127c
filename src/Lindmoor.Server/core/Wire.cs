using System.IO.Compression;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.WebUtilities;

namespace Lindmoor.Server;

/// <summary>How requests and answers travel: a form with one JSON field in, gzipped JSON out.</summary>
internal static class Wire
{
    private static readonly JsonSerializerOptions Requests = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new NaturalNumberConverter() },
    };

    private static readonly JsonSerializerOptions Answers = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Envelope ReadEnvelope(string form)
    {
        Refusal.Unless(QueryHelpers.ParseQuery(form).TryGetValue("data", out var data), "malformed request");
        try
        {
            return JsonSerializer.Deserialize<Envelope>(data.ToString(), Requests) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new Refusal("malformed request");
        }
    }

    public static T Bind<T>(JsonElement data) => (T)Bind(data, typeof(T));

    /// <summary>
    /// Fills a request record. A parameter without a default must be there, with the right type, and an int is never
    /// negative, so rules need not test for any of that.
    /// </summary>
    public static object Bind(JsonElement data, Type type)
    {
        try
        {
            return data.Deserialize(type, Requests) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            throw new Refusal($"missing or bad parameter at {exception.Path}");
        }
    }

    public static byte[] Write(Answer answer) => JsonSerializer.SerializeToUtf8Bytes(answer, Answers);

    public static byte[] Pack(byte[] json)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(json);
        return packed.ToArray();
    }
}
