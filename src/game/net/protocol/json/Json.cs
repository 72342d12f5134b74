using System.Text.Json;

namespace Lexivo.Protocol;

/// <summary>The one mapping between records and JSON text, on which peers and stored files depend to the byte.</summary>
public static class Json
{
    /// <summary>The compact form, without any whitespace.</summary>
    public static string Serialize(object? value) => JsonText.Write(value, indented: false);

    /// <summary>The form of files: a member a line, indented by tabs.</summary>
    public static string SerializeIndented(object? value) => JsonText.Write(value, indented: true);

    /// <summary>Reads a new record; the text <c>null</c> gives none.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a value does not fit its member.</exception>
    public static T? Deserialize<T>(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return (T?)JsonCodec.For(typeof(T)).ReadOrEmpty(document.RootElement);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            // The inner message may quote the value, and values include passwords.
            throw new JsonException($"The text does not fit {typeof(T).Name}.");
        }
    }

    /// <summary>Reads a record from text that may be anything at all; false when it holds none.</summary>
    public static bool TryDeserialize<T>(string? text, out T value)
    {
        try
        {
            value = (text is null ? default : Deserialize<T>(text))!;
            return text is not null && value is not null;
        }
        catch (JsonException)
        {
            value = default!;
            return false;
        }
    }
}
