/*
 * Carries colours through JSON as strings, leaving the format to Color.Parse and Color.ToString,
 * so written values have eight digits.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ambervale.Engine.Maths;

/// <summary>Colours stand in JSON as "RRGGBB" or "RRGGBBAA".</summary>
public sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return Color.Parse(reader.GetString() ?? "");
        }
        catch (FormatException error)
        {
            // Rethrown so that a malformed colour reaches the serializer's caller as a JSON error.
            throw new JsonException(error.Message, error);
        }
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
