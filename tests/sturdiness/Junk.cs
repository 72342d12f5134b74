using System.Collections;
using System.Reflection;

namespace Lexivo.Tests;

/// <summary>
/// What a faulty or hostile peer might send as an event's argument: texts that are no record, values of the wrong type,
/// and records that read well but hold nulls, empty lists and numbers at their limits, one member at a time and all at once.
/// </summary>
static class Junk
{
    const int Depth = 2;

    static readonly string LongText = Json.Serialize(new string('W', 3000));

    static readonly string?[] Unreadable = [null, "", "{", "null", "[]", "7", "\"text\"", "{\"a\":"];

    public static IEnumerable<string?> For(WireEvent wireEvent) => wireEvent.Record is { } type ? For(type) : Unreadable;

    static IEnumerable<string?> For(Type record)
    {
        var members = MembersOf(record);
        foreach (var text in Unreadable)
            yield return text;
        yield return "{}";
        foreach (var (name, type) in members)
        {
            foreach (var value in OddValues(type, Depth).Append(WrongType(type)))
                yield return $"{{{Json.Serialize(name)}:{value}}}";
        }
        for (var pick = 0; pick < 3; pick++)
            yield return Whole(record, pick, Depth);
    }

    /// <summary>Every member at once, each at the value of this rank among its odd values.</summary>
    static string Whole(Type record, int pick, int depth) =>
        $"{{{string.Join(',', MembersOf(record).Select(member => $"{Json.Serialize(member.Name)}:{Nth(OddValues(member.Type, depth - 1), pick)}"))}}}";

    /// <summary>Values that fit the type, so that they pass the reader and reach whoever handles the event.</summary>
    static IEnumerable<string> OddValues(Type type, int depth)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return ["\"\"", "null", LongText, "\"[FF0000]{0}{1}%s\\n../..\""];
        if (type == typeof(bool))
            return ["true", "false"];
        if (type.IsEnum || type == typeof(int) || type == typeof(short))
            return ["-1", "0", $"{int.MaxValue}", $"{int.MinValue}"];
        if (type == typeof(long))
            return ["-1", "0", $"\"{long.MaxValue}\"", $"\"{long.MinValue}\""];
        if (type.IsPrimitive || type == typeof(decimal))
            return ["0", "1"];
        if (type == typeof(DateTime))
            return ["\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59\""];
        if (typeof(IDictionary).IsAssignableFrom(type))
            return ["{}", "null", "{\"-1\":null}"];
        if (typeof(IEnumerable).IsAssignableFrom(type))
        {
            var item = type.GetElementType() ?? type.GenericTypeArguments[0];
            var samples = depth > 0 ? OddValues(item, depth).Take(3).ToList() : [];
            return ["[]", "null", "[null]", .. samples.Select(sample => $"[{sample}]"), $"[{string.Join(',', Enumerable.Repeat(samples.FirstOrDefault() ?? "null", 300))}]"];
        }
        return depth > 0 ? ["null", "{}", Whole(type, 0, depth), Whole(type, 1, depth)] : ["null", "{}"];
    }

    static string WrongType(Type type) => type == typeof(string) ? "7" : "\"x\"";

    static string Nth(IEnumerable<string> values, int rank)
    {
        var list = values.ToList();
        return list[rank % list.Count];
    }

    /// <summary>The members that the JSON rule reads: public fields and settable properties.</summary>
    static List<(string Name, Type Type)> MembersOf(Type record) =>
    [
        .. record.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetSetMethod() is not null && property.GetIndexParameters() is [])
            .Select(property => (property.Name, property.PropertyType)),
        .. record.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => (field.Name, field.FieldType)),
    ];
}
