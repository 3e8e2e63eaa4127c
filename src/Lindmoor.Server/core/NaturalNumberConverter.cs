using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lindmoor.Server;

/// <summary>Reads only whole numbers from 0 to below 2^31: no id, amount or position of the game is anything else.</summary>
internal sealed class NaturalNumberConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number) && number >= 0
            ? number
            : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
