/*
 * Pins down the JSON that goes over the wire, both as written and as read, and the check that
 * keeps file names inside a folder. Sample gathers the kinds of member that are treated
 * differently: properties, fields, an enum, a long, and members that may be null.
 */
using System.Text.Json;
using Lexivo.Protocol;

namespace Lexivo.Tests;

public class JsonTests
{
    public enum Kind { None, Field }

    public class Sample
    {
        /// <summary>
        /// The starting value shows whether reading left the member alone or set it to null.
        /// </summary>
        public string? text = "kept";
        public Kind kind { get; set; }
        public long id { get; set; }
        public int Derived => 1;
        public bool TF;
        public List<int>? list;
        public Sample? inner;
    }

    /// <summary>
    /// The longs in quotes are those with more than fifteen significant digits; 10^18 has just one
    /// and stays a bare number. An enum value without a name is written as its number in quotes.
    /// </summary>
    [Theory]
    [InlineData("\uAC00<\t\"\\/>\u007f\U0001F600", @"""\uAC00\u003C\t\""\\/>\u007F\uD83D\uDE00""")]
    [InlineData(100000001L, "100000001")]
    [InlineData(1_000_000_000_000_000_000L, "1000000000000000000")]
    [InlineData(9007199254740993L, "\"9007199254740993\"")]
    [InlineData(-1234567890123451L, "\"-1234567890123451\"")]
    [InlineData(long.MaxValue, "\"9223372036854775807\"")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1e-7f, "1E-07")]
    [InlineData(float.NaN, "null")]
    [InlineData(Kind.Field, "\"Field\"")]
    [InlineData((Kind)7, "\"7\"")]
    public void Values_are_written_to_the_byte(object value, string expected) => Assert.Equal(expected, Json.Serialize(value));

    /// <summary>
    /// Null members are written too, while Derived, which has no setter, does not appear.
    /// </summary>
    [Fact]
    public void Properties_come_before_fields_and_nothing_is_left_out() =>
        Assert.Equal("""{"kind":"None","id":0,"text":"kept","TF":false,"list":null,"inner":null}""", Json.Serialize(new Sample()));

    [Fact]
    public void The_indented_form_keeps_empty_brackets_on_one_line() =>
        Assert.Equal(
            "{\n\t\"a\":[\n\t\t1,\n\t\t2\n\t],\n\t\"b\":[]\n}",
            Json.SerializeIndented(new Dictionary<string, int[]> { ["a"] = [1, 2], ["b"] = [] }));

    /// <summary>
    /// "tf" does not match TF, which stays false, and the unknown "other" is skipped. Numbers may
    /// come in quotes, and a null in a list of int becomes 0.
    /// </summary>
    [Fact]
    public void Reading_matches_exact_names_and_converts_numbers()
    {
        var read = Json.Deserialize<Sample>(
            """{"tf":true,"other":{},"id":"9007199254740993","kind":1,"list":["2",null],"inner":{"kind":"Field","id":null}}""")!;

        Assert.Equal((false, "kept", 9007199254740993, Kind.Field), (read.TF, read.text, read.id, read.kind));
        Assert.Equal([2, 0], read.list);
        Assert.Equal(Kind.Field, read.inner!.kind);
    }

    /// <summary>
    /// A null for a member that is not nullable gives an empty string or list, so callers need no
    /// null check. A nullable one really becomes null, even over a starting value.
    /// </summary>
    [Fact]
    public void Null_empties_only_a_member_that_may_be_absent()
    {
        var profile = Json.Deserialize<UserInfo>("""{"nick":null,"charList":null,"CLASS_INFO":null}""")!;

        Assert.Equal(("", 0, null), (profile.nick, profile.charList.Count, profile.CLASS_INFO));
        Assert.Null(Json.Deserialize<Sample>("""{"text":null}""")!.text);
    }

    /// <summary>
    /// Enum names are case-sensitive, and 3000000000 exceeds the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"kind":"field"}""")]
    [InlineData("""{"list":[3000000000]}""")]
    [InlineData("""{"id":"x"}""")]
    public void What_does_not_fit_is_an_error(string text) => Assert.ThrowsAny<JsonException>(() => Json.Deserialize<Sample>(text));

    /// <summary>
    /// Endless recursion would overflow the stack and end the test process, which no assertion
    /// could catch.
    /// </summary>
    [Fact]
    public void A_cycle_is_an_error_and_not_a_crash()
    {
        var loop = new Sample();
        loop.inner = loop;
        Assert.Throws<JsonException>(() => Json.Serialize(loop));
    }

    /// <summary>
    /// The path is judged after it is resolved, so "a/../b.json" passes. "../data2" begins with the
    /// same characters as the folder "data", so comparing bare prefixes would let it through. The
    /// folder itself is refused as well.
    /// </summary>
    [Theory]
    [InlineData("a/b.json", true)]
    [InlineData("a/../b.json", true)]
    [InlineData("../b.json", false)]
    [InlineData("..\\b.json", false)]
    [InlineData("../data2/b.json", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData(".", false)]
    [InlineData(null, false)]
    public void A_given_name_stays_inside_its_folder(string? name, bool allowed) =>
        Assert.Equal(allowed, SafePath.TryCombine(Path.Combine(Path.GetTempPath(), "data"), name, out _));
}
