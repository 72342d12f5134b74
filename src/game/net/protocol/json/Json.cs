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
    public static T? Deserialize<T>(string text) => (T?)Deserialize(text, typeof(T));

    /// <summary>Reads a record from text that may be anything at all; false when it holds none.</summary>
    public static bool TryDeserialize<T>(string? text, out T value)
    {
        var readable = TryDeserialize(text, typeof(T), out var read);
        value = readable ? (T)read! : default!;
        return readable;
    }

    /// <inheritdoc cref="TryDeserialize{T}"/>
    public static bool TryDeserialize(string? text, Type type, out object? value)
    {
        try
        {
            value = text is null ? null : Deserialize(text, type);
        }
        catch (JsonException)
        {
            value = null;
        }
        return value is not null;
    }

    static object? Deserialize(string text, Type type)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return JsonCodec.For(type).ReadOrEmpty(document.RootElement);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            // The inner message may quote the value, and values include passwords.
            throw new JsonException($"The text does not fit {type.Name}.");
        }
    }
}
