using System.Reflection;

namespace Lexivo.Game;

/// <summary>One column of a table; its type is <see cref="int"/>, <see cref="float"/> or <see cref="string"/>.</summary>
public sealed record TableColumn(string Name, Type Type);

/// <summary>The name and columns of a table, taken from its record's constructor so that they are written down once.</summary>
public sealed class TableSchema
{
    readonly ConstructorInvoker _createRecord;

    TableSchema(Type table)
    {
        var constructor = table.BaseType!.GenericTypeArguments[1].GetConstructors().Single();
        _createRecord = ConstructorInvoker.Create(constructor);
        Table = table;
        Name = table.Name["vo".Length..];
        Columns = [.. constructor.GetParameters().Select(parameter => new TableColumn(parameter.Name!, parameter.ParameterType))];
    }

    /// <summary>Every table, in the order of loading.</summary>
    public static IReadOnlyList<TableSchema> All { get; } =
    [
        new(typeof(voAppendixTable)),
        new(typeof(voAttendanceTable)),
        new(typeof(voCharacterSelectTable)),
        new(typeof(voCharacterTable)),
        new(typeof(voFilterTable)),
        new(typeof(voItemTable)),
        new(typeof(voLevelUpTable)),
        new(typeof(voMapTable)),
        new(typeof(voMarkTable)),
        new(typeof(voMiniGameMapTable)),
        new(typeof(voMonsterTable)),
        new(typeof(voQuestTable)),
        new(typeof(voShopTable)),
        new(typeof(voSpotTable)),
        new(typeof(voStepNameTable)),
        new(typeof(voStringTable)),
        new(typeof(voSwitchTable)),
    ];

    public Type Table { get; }

    /// <summary>For example "ItemTable".</summary>
    public string Name { get; }

    public IReadOnlyList<TableColumn> Columns { get; }

    public string FileName => Name + ".bytes";

    public string AssetPath => "Tables/" + Name;

    public static TableSchema Of(Type table) => All.First(schema => schema.Table == table);

    public voTable CreateTable(string cryptKey) =>
        (voTable)ConstructorInvoker.Create(Table.GetConstructors().Single()).Invoke(cryptKey);

    public object CreateRecord(object[] values) => _createRecord.Invoke(values.AsSpan()!);
}
