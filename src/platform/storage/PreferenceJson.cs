using System.Buffers;
using System.Text.Json;

namespace Frolvane.Platform;

/// <summary>One stored value. Anything but an integer or a string is carried along as the JSON it was read from.</summary>
internal readonly record struct PreferenceValue(int? Integer = null, string? Text = null, string? OtherJson = null);

/// <summary>Preferences as one flat JSON object.</summary>
internal static class PreferenceJson
{
    /// <summary>Null when the content is not a whole JSON object.</summary>
    public static Dictionary<string, PreferenceValue>? Parse(Stream content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = ToValue(property.Value);
            return values;
        }
        // The second is how a root of another kind, or a text that is not Unicode, is reported.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static ReadOnlySpan<byte> Format(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            if (value.Integer is { } integer)
                writer.WriteNumberValue(integer);
            else if (value.OtherJson is { } json)
                writer.WriteRawValue(json);
            else
                writer.WriteStringValue(value.Text);
        }
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    private static PreferenceValue ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetInt32(out int integer) => new(Integer: integer),
        JsonValueKind.String => new(Text: element.GetString()),
        _ => new(OtherJson: element.GetRawText()),
    };
}
