using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;

namespace Lexivo.Tests;

/// <summary>The notice that greets every player at the sign-in, whatever language the player reads.</summary>
public sealed class NoticePictureTests
{
    const string Source = "src/content/screens/login/served/EVENT/Notice_News.svg";
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    [Fact]
    public void The_served_notice_is_drawn_without_words_and_changes_its_checksum_with_it()
    {
        var picture = XElement.Load(Repository.PathOf(Source));
        Assert.True(picture.Descendants().Count() > 50, "The notice draws next to nothing.");

        // Numbers read the same in every language; letters do not, in whatever element they hide.
        var worded = picture.DescendantsAndSelf()
            .Where(element => element.Name.LocalName is not ("style" or "title" or "desc" or "metadata"))
            .SelectMany(element => element.Nodes().OfType<XText>().Select(text => (element.Name.LocalName, Text: text.Value.Trim())))
            .Where(text => text.Text.Any(char.IsLetter))
            .Select(text => $"<{text.LocalName}>{text.Text}");
        Assert.Empty(worded);

        // The set's symbols hold the emoji that are letters, such as "ok-button" or "abc".
        using var metadata = JsonDocument.Parse(File.ReadAllText(Repository.PathOf("node_modules/@iconify-json/noto/metadata.json")));
        var symbols = metadata.RootElement.GetProperty("categories").GetProperty("Symbols").EnumerateArray().Select(name => name.GetString());
        var icons = picture.Descendants(Svg + "use").Select(use => (string?)use.Attribute("href") ?? "")
            .Where(link => link.StartsWith("noto:")).Select(link => link["noto:".Length..]);
        Assert.Empty(icons.Intersect(symbols));

        var served = new ServerSettings().ServedFolder;
        var png = File.ReadAllBytes(Path.Combine(served, ContentPaths.NoticePicture));
        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal(((int)picture.Attribute("width")!, (int)picture.Attribute("height")!), (bitmap.Width, bitmap.Height));
        var checkSum = Json.Deserialize<voNoticeCheckSum>(File.ReadAllText(Path.Combine(served, ContentPaths.NoticeCheckSum)));
        Assert.Equal(voGameUtils.GetCheckSum(png), checkSum!.CheckSum);
    }
}
