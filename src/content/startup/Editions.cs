namespace Lexivo.Content;

/// <summary>The server targets on offer and the one to boot with. A host provides its own, or gets the shipped ones.</summary>
public sealed record Editions(List<voURL> Records, eTargetUrl Target = Editions.Usual)
{
    public const eTargetUrl Usual = eTargetUrl.VELDRANOTH;

    /// <summary>Where the shipped records expect the practice server.</summary>
    public static readonly Uri PracticeServer = new("http://127.0.0.1:8120/");

    public static Editions Current => World.Current.Host.Find<Editions>() ?? Shipped(PracticeServer);

    /// <summary>The shipped records, pointed at the practice server at this address.</summary>
    public static Editions Shipped(Uri server)
    {
        using var file = new StreamReader(typeof(Editions).Assembly.GetManifestResourceStream("editions.json")!);
        return Parse(file.ReadToEnd().Replace(PracticeServer.AbsoluteUri, voGameUtils.AddLastSlash(server.AbsoluteUri)))!;
    }

    /// <summary>Reads a JSON array of records; none when the text is anything else. Without the usual target, the first boots.</summary>
    public static Editions? Parse(string json)
    {
        if (!Json.TryDeserialize(json, out List<voURL> records) || records is [] || records.Contains(null!))
            return null;

        return new(records, records.Exists(record => record._targetURL == Usual) ? Usual : records[0]._targetURL);
    }
}
