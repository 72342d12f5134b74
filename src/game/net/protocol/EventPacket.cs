using System.Text.Json;

namespace Lexivo.Protocol;

/// <summary>The Socket.IO packet of an event: its name and, as one JSON string, the text of its record.</summary>
public static class EventPacket
{
    public const string Prefix = "42";

    public static string Write(string name, string? text) => Prefix + Json.Serialize(text is null ? [name] : new[] { name, text });

    /// <summary>False for any other packet. An event whose first argument is not a string has no text.</summary>
    public static bool TryRead(string packet, out string name, out string? text)
    {
        (name, text) = ("", null);
        if (!packet.StartsWith(Prefix + "[", StringComparison.Ordinal))
            return false;

        try
        {
            using var document = JsonDocument.Parse(packet.AsMemory(Prefix.Length));
            var parts = document.RootElement;
            if (parts.GetArrayLength() == 0 || parts[0].ValueKind != JsonValueKind.String)
                return false;

            name = parts[0].GetString()!;
            if (parts.GetArrayLength() > 1 && parts[1].ValueKind == JsonValueKind.String)
                text = parts[1].GetString();
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}
