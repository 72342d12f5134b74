/*
 * Turns values of one type into JSON and back through two delegates, which reflection picks when
 * the type is first asked for and a static cache then shares. Writing goes by a value's runtime
 * type and calls JsonText, which comes back to For for each nested value. Reading goes by the
 * declared types of members and items, and walks a parsed JsonElement. Nested codecs are looked up
 * while reading, not while a codec is built, so a record type may contain itself. Format, overflow
 * and similar errors of mismatched input leave here raw, and Json.Deserialize turns them into a
 * JsonException.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Lexivo.Protocol;

/// <summary>How the values of one type are written and read, worked out once per type.</summary>
sealed class JsonCodec(Action<JsonText, object> write, Func<JsonElement, object?> read)
{
    const long LargestOf15Digits = 999_999_999_999_999;

    static readonly ConcurrentDictionary<Type, JsonCodec> Known = new();
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// What a JSON null is read as: 0 for int, but null for int? and for reference types.
    /// </summary>
    object? _empty;

    public static JsonCodec For(Type type) => Known.GetOrAdd(type, static type =>
    {
        // A nullable type reads and writes as its underlying type; only the empty value, taken
        // from the type as asked for, differs.
        var codec = Create(Nullable.GetUnderlyingType(type) ?? type);
        codec._empty = type.IsValueType ? Activator.CreateInstance(type) : null;
        return codec;
    });

    public void Write(JsonText json, object value) => write(json, value);

    public object? ReadOrEmpty(JsonElement element) => element.ValueKind == JsonValueKind.Null ? _empty : read(element);

    /// <summary>
    /// Enums must be matched first, since their type code is that of the underlying integer, and
    /// dictionaries before sequences, since they are enumerable too. Dates are written to the
    /// second, without fraction or zone. A type without an arm, such as decimal or char, throws.
    /// </summary>
    static JsonCodec Create(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => new((json, value) => json.Quoted(value.ToString()!), element => ReadEnum(type, element)),
        TypeCode.String => new((json, value) => json.Quoted((string)value), element => element.GetString()),
        TypeCode.Boolean => new((json, value) => json.Literal((bool)value ? "true" : "false"), element => element.GetBoolean()),
        TypeCode.Int64 or TypeCode.UInt64 => new(WriteWide, element => ReadInteger(type, element)),
        >= TypeCode.SByte and <= TypeCode.UInt32 => new((json, value) => json.Number(value), element => ReadInteger(type, element)),
        TypeCode.Single => new(WriteReal, element => element.GetSingle()),
        TypeCode.Double => new(WriteReal, element => element.GetDouble()),
        TypeCode.DateTime => new(
            (json, value) => json.Quoted(((DateTime)value).ToString("s", Invariant)),
            element => DateTime.Parse(element.GetString()!, Invariant, DateTimeStyles.RoundtripKind)),
        TypeCode.Object when typeof(IDictionary).IsAssignableFrom(type) => Dictionary(type),
        TypeCode.Object when typeof(IEnumerable).IsAssignableFrom(type) => Sequence(type),
        TypeCode.Object => Record(type),
        _ => throw new NotSupportedException($"{type.Name} has no JSON form."),
    };

    /// <summary>A peer that holds numbers as doubles would round a wide value, so that one travels as text.</summary>
    static void WriteWide(JsonText json, object value)
    {
        // Decimal holds the full range of long and ulong exactly, so Math.Abs cannot overflow on
        // the lowest long.
        var exact = Convert.ToDecimal(value, Invariant);
        // Beyond 15 digits a value stays a number only if rounding to 15 significant digits gives
        // it back: 1000000000000000 does, while 1234567890123456 would come back as
        // 1234567890123460 and is quoted. ReadInteger takes both forms.
        if (Math.Abs(exact) <= LargestOf15Digits || ParseNumber(((double)exact).ToString("G15", Invariant)) == exact)
            json.Number(value);
        else
            json.Quoted(exact.ToString(Invariant));
    }

    static void WriteReal(JsonText json, object value)
    {
        // JSON has no NaN or infinity; the null written instead is read back as 0 by a float or
        // double member.
        if (double.IsFinite(Convert.ToDouble(value, Invariant)))
            json.Number(value);
        else
            json.Literal("null");
    }

    static decimal ParseNumber(string text) => decimal.Parse(text, NumberStyles.Float, Invariant);

    static object ReadInteger(Type type, JsonElement element)
    {
        // Decimal keeps the digits of wide integers that a double would round. 3.0 is accepted as
        // 3, 3.5 throws a FormatException, and 300 for a byte overflows in ChangeType.
        var number = element.ValueKind == JsonValueKind.String ? ParseNumber(element.GetString()!) : element.GetDecimal();
        return decimal.IsInteger(number) ? Convert.ChangeType(number, type, Invariant) : throw new FormatException();
    }

    /// <summary>
    /// Enums are written by name but may also arrive as numbers. A name must match in case, while a
    /// number that no member has is accepted.
    /// </summary>
    static object ReadEnum(Type type, JsonElement element) =>
        element.ValueKind == JsonValueKind.String
            ? Enum.Parse(type, element.GetString()!)
            : Enum.ToObject(type, ReadInteger(Enum.GetUnderlyingType(type), element));

    static JsonCodec Sequence(Type type)
    {
        return new(Write, Read);

        static void Write(JsonText json, object value)
        {
            json.Open('[');
            foreach (var item in (IEnumerable)value)
                json.Element(item);
            json.Close(']');
        }

        object Read(JsonElement element)
        {
            var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
            var items = For(itemType);
            // An array gets its final length here and is filled by index; a list starts empty and
            // grows.
            var list = type.IsArray
                ? Array.CreateInstance(itemType, element.GetArrayLength())
                : (IList)Activator.CreateInstance(type)!;
            var index = 0;
            foreach (var item in element.EnumerateArray())
            {
                if (list.IsFixedSize)
                    list[index++] = items.ReadOrEmpty(item);
                else
                    list.Add(items.ReadOrEmpty(item));
            }
            return list;
        }
    }

    static void DropNulls(IList list)
    {
        // Runs from the end, so that a removal does not shift the items still to be checked.
        for (var index = list.Count - 1; index >= 0; index--)
        {
            if (list[index] is null)
                list.RemoveAt(index);
        }
    }

    static JsonCodec Dictionary(Type type)
    {
        return new(Write, Read);

        static void Write(JsonText json, object value)
        {
            json.Open('{');
            foreach (DictionaryEntry entry in (IDictionary)value)
                json.Member(Convert.ToString(entry.Key, Invariant)!, entry.Value);
            json.Close('}');
        }

        object Read(JsonElement element)
        {
            var (keyType, values) = (type.GenericTypeArguments[0], For(type.GenericTypeArguments[1]));
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            // Assigning through the indexer lets the last of duplicate names win, where Add would
            // throw. An int key is read from its text, "7" as 7.
            foreach (var entry in element.EnumerateObject())
                dictionary[Convert.ChangeType(entry.Name, keyType, Invariant)] = values.ReadOrEmpty(entry.Value);
            return dictionary;
        }
    }

    static JsonCodec Record(Type type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var nullability = new NullabilityInfoContext();
        // Indexers and properties without a public getter and setter are left out, both in writing
        // and in reading.
        var properties = type.GetProperties(Public)
            .Where(p => p.GetGetMethod()?.GetParameters() is [] && p.GetSetMethod() is not null)
            .OrderBy(DeclarationOrder)
            .Select(p => new Member(p.Name, p.PropertyType, p.GetValue, p.SetValue, nullability.Create(p)));
        var fields = type.GetFields(Public)
            .OrderBy(DeclarationOrder)
            .Select(f => new Member(f.Name, f.FieldType, f.GetValue, f.SetValue, nullability.Create(f)));
        Member[] members = [.. properties, .. fields];
        // Names match by case, and two members of the same name would throw here.
        var byName = members.ToDictionary(member => member.Name);
        return new(Write, Read);

        void Write(JsonText json, object record)
        {
            json.Open('{');
            foreach (var member in members)
                json.Member(member.Name, member.Get(record));
            json.Close('}');
        }

        object Read(JsonElement element)
        {
            // A member that the text leaves out keeps the value its initializer gave it.
            var record = Activator.CreateInstance(type)!;
            foreach (var entry in element.EnumerateObject())
            {
                if (!byName.TryGetValue(entry.Name, out var member))
                    continue;

                // A text or list that is declared never to be absent keeps its empty value, so no reader need test for null.
                var value = For(member.Type).ReadOrEmpty(entry.Value);
                if (value is not null || member.Nullability.ReadState != NullabilityState.NotNull)
                    member.Set(record, value);
                // The list is already on the record and is trimmed in place. List<string> loses
                // its nulls, List<string?> keeps them.
                if (value is IList list && member.Nullability.GenericTypeArguments is [{ ReadState: NullabilityState.NotNull }])
                    DropNulls(list);
            }
            return record;
        }
    }

    /// <summary>What a record inherits comes before what it declares.</summary>
    static (int Depth, int Token) DeclarationOrder(MemberInfo member)
    {
        // Depth counts the declaring type and its bases: BattleNotice has 2 and
        // NTF_SC_FIELD_QUIZ_FAIL_ANOTHER 3, so instanceID and nick are written before quizGold.
        var depth = 0;
        for (var type = member.DeclaringType; type is not null; type = type.BaseType)
            depth++;
        return (depth, member.MetadataToken);
    }

    sealed record Member(
        string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set, NullabilityInfo Nullability);
}
