using System.Globalization;

namespace Lexivo.Game;

/// <summary>The layout of a table file: a row count and then every row's columns, little-endian, all of it scrambled.</summary>
public static class TableFormat
{
    /// <summary>Hands each row's values to <paramref name="take"/>; an error there counts as one of that row.</summary>
    public static void Read(TableSchema schema, byte[] file, string cryptKey, Action<object[]> take)
    {
        using var reader = new BinaryReader(new MemoryStream(Scramble(file, cryptKey)));
        var count = reader.ReadInt32();
        for (var index = 0; index < count; index++)
        {
            try
            {
                take([.. schema.Columns.Select(column => ReadValue(reader, column.Type))]);
            }
            catch (Exception error)
            {
                var path = $"{schema.AssetPath}.bytes";
                throw new InvalidDataException($"Expetion at Record : {path}: Line-{index}: Exception-{error}", error);
            }
        }
    }

    public static byte[] Write(IReadOnlyCollection<object[]> rows, string cryptKey)
    {
        var plain = new MemoryStream();
        using var writer = new BinaryWriter(plain);
        writer.Write(rows.Count);
        foreach (var value in rows.SelectMany(row => row))
        {
            if (value is int integer)
                writer.Write(integer);
            else if (value is float number)
                writer.Write(number);
            else
                writer.Write((string)value);
        }

        return Scramble(plain.ToArray(), cryptKey);
    }

    /// <summary>XORs every byte with every character of the key, which comes to one mask; doing it again undoes it.</summary>
    static byte[] Scramble(byte[] bytes, string cryptKey)
    {
        var mask = cryptKey.Aggregate(0, (sum, character) => sum ^ character);
        return Array.ConvertAll(bytes, value => (byte)(value ^ mask));
    }

    static object ReadValue(BinaryReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => reader.ReadInt32(),
        TypeCode.Single => ToSevenDigits(reader.ReadSingle()),
        _ => reader.ReadString(),
    };

    static float ToSevenDigits(float value) =>
        float.Parse(value.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
