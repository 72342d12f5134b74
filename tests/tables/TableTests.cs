/*
 * Checks the table format, its failures and the lookups built on it. The constructor points
 * voTable.RemotePath at a folder under the host's data, and the tests put files there before a
 * table or manager reads them. Load is the usual way in: it writes a file for each schema with one
 * of them filled, then creates and initializes a manager that the voTableUtils lookups answer
 * from.
 */
namespace Lexivo.Tests;

/// <summary>Loads table files, sound and broken, and looks things up in them.</summary>
public sealed class TableTests : TestWorld
{
    /// <summary>
    /// The row "UseChat", "true" as TableFormat.Write lays it out, which the first test asserts.
    /// Files put a four-byte record count before it.
    /// </summary>
    const string ChatRow = "07 55 73 65 43 68 61 74 04 74 72 75 65";

    readonly string _folder;

    public TableTests()
    {
        _folder = Directory.CreateDirectory(Path.Combine(Host.DataFolder, "TableData")).FullName;
        voTable.RemotePath = "TableData";
    }

    [Fact]
    public void TheLayoutIsACountAndThenTheColumnsXoredWithEveryKeyCharacter()
    {
        var plain = Bytes("01 00 00 00" + ChatRow);
        // XOR with the three characters in turn equals XOR with 0x3B (0x31 ^ 0x32 ^ 0x38), so the
        // leading 01 becomes 3A.
        var scrambled = Array.ConvertAll(plain, value => (byte)(value ^ '1' ^ '2' ^ '8'));
        // The extra byte after the last record must not disturb the load.
        File.WriteAllBytes(Path.Combine(_folder, "SwitchTable.bytes"), [.. scrambled, 0xFF]);
        var table = new voSwitchTable("128");

        Assert.Equal(plain, TableFormat.Write([["UseChat", "true"]], ""));
        Assert.NotEqual(plain, TableFormat.Write([["UseChat", "true"]], TableKey.Value));
        Assert.Equal([new voSwitchRecord("UseChat", "true")], table.GetTableRecordList());
        Assert.Same(table.GetTableRecordByIndex(0), table.GetTableRecordByID("UseChat"));
        // Indexes on either side of the single record give null, and so does an ID in another
        // case.
        Assert.All([table.GetTableRecordByIndex(-1), table.GetTableRecordByIndex(1), table.GetTableRecordByID("usechat")], Assert.Null);
    }

    /// <summary>
    /// The number is the zero-based record at which reading must fail. With one good row and a
    /// larger count, record 0 is read and record 1 fails.
    /// </summary>
    [Theory]
    [InlineData("01 00 00 00 07 55 73 65", 0)] // Cut off inside a text.
    [InlineData("FF FF FF 7F" + ChatRow, 1)] // Far more records promised than present.
    [InlineData("01 00 00 00 FF FF FF FF 07 55", 0)] // A text of two gigabytes.
    [InlineData("01 00 00 00 FF FF FF FF FF 01", 0)] // A length of six bytes.
    [InlineData("02 00 00 00" + ChatRow + ChatRow, 1)] // One key twice.
    public void ABrokenFileEndsInTheTableErrorAndLeavesEarlierTablesFiled(string file, int record)
    {
        // Sound files for all tables come first, so that the broken one written over them is the
        // cause of the error.
        WriteTables();
        File.WriteAllBytes(Path.Combine(_folder, "SwitchTable.bytes"), Bytes(file));
        var manager = voTableManager.Create();

        var error = Assert.Throws<InvalidDataException>(() => manager.Initialize(""));

        // The message is matched as the loader spells it, up to the start of the inner exception's
        // type.
        Assert.StartsWith($"Expetion at Record : Tables/SwitchTable.bytes: Line-{record}: Exception-System.", error.Message);
        Assert.NotNull(manager.GetTable<voStringTable>());
        Assert.Null(manager.GetTable<voSwitchTable>());
    }

    [Fact]
    public void FloatsKeepSevenDigits()
    {
        // 16777216 to seven digits is 1.677722E+07, which reads back as 16777220, while 0.1 comes
        // through unchanged.
        Load<voCharacterTable>([-5, "", 0, "", "", 0, int.MaxValue, 0, 16777216f, 0.1f, 0, "", "", 0, 0f]);

        var record = voTableManager.Instance.GetTable<voCharacterTable>()!.GetTableRecordByID(-5)!;
        Assert.Equal((voTable.None, 16777220f, 0.1f), (record.Gold, record.Speed, record.Yangle));
    }

    [Theory]
    [InlineData(eLanguage.Eng, "eng")]
    [InlineData(eLanguage.Vnm, "việt")]
    [InlineData(eLanguage.Chn, "")]
    [InlineData(eLanguage.Jpn, "한글")]
    public void ATextComesFromTheColumnOfTheLanguage(eLanguage language, string text)
    {
        // The texts follow the key in the order of the columns. Japanese is expected to give the
        // first of them, and an empty Chinese text stays empty; a missing key is answered with the
        // key itself.
        Load<voStringTable>(["Key", "한글", "eng", "việt", ""]);
        voTableUtils.Language = language;

        Assert.Equal(text, voTableUtils.GetString("Key"));
        Assert.Equal("Other", voTableUtils.GetString("Other"));
    }

    [Theory]
    [InlineData(" TRUE ", true, null)]
    [InlineData("on", false, null)]
    [InlineData("7", false, 7)]
    [InlineData("remote", false, 2)]
    public void ASwitchIsReadAsABooleanOrAsAMember(string value, bool on, int? member)
    {
        Load<voSwitchTable>(["S", value]);
        // Starts at the member numbered 0, which must survive a value that names no member, such
        // as "on".
        var read = eTablePos.Resource;

        Assert.Equal(on, voTableUtils.GetSwitch("S"));
        Assert.Equal(member is not null, voTableUtils.GetSwitchEnum("S", ref read));
        Assert.Equal(member ?? 0, (int)read);
    }

    [Fact]
    public void APortalIsFoundAmongTheFilledColumnsOfItsMap()
    {
        const string Second = """{"PortalID":2,"TargetMapID":8,"TargetPortalID":3}""";
        // The wanted portal stands behind a "null" and an empty column, so the search has to pass
        // over both.
        Load<voMapTable>([1, 1, "", "", 0, 0, 0, "", "", "", """{"PortalID":1}""", "null", "", Second]);

        Assert.True(voTableUtils.GetPotal(1, 2) is { TargetMapID: 8, TargetPortalID: 3 });
        Assert.Null(voTableUtils.GetPotal(1, 3));
        Assert.Null(voTableUtils.GetPotal(2, 2));
    }

    [Fact]
    public void TheBuiltInTablesAnswerOnlyBetweenInitializeAndClear()
    {
        // Undoes the constructor's setting, so that the built-in tables are read instead of the
        // folder.
        voTable.RemotePath = null;
        voTableUtils.Language = eLanguage.Eng;
        static (string, bool) Answers() => (voTableUtils.GetString("Grade_Hero"), voTableUtils.GetSwitch("UseChat"));
        Assert.Equal(("Grade_Hero", false), Answers());

        voTableManager.Create().Initialize(TableKey.Value);
        // A second Initialize on the same manager throws, yet the tables already filed must go on
        // answering.
        Assert.Throws<ArgumentException>(() => voTableManager.Instance.Initialize(TableKey.Value));
        Assert.Equal(("Hero", true), Answers());

        voTableManager.Instance.Clear();
        Assert.Equal(("Grade_Hero", false), Answers());
    }

    void Load<TTable>(object[] row)
    {
        WriteTables(typeof(TTable), row);
        voTableManager.Create().Initialize("");
    }

    void WriteTables(Type? filled = null, object[]? row = null)
    {
        // Tables other than the filled one are written with no rows, so Initialize finds a file
        // for each schema.
        foreach (var schema in TableSchema.All)
            File.WriteAllBytes(Path.Combine(_folder, schema.FileName), TableFormat.Write(schema.Table == filled ? [row!] : [], ""));
    }

    static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
