namespace Lexivo.Tests;

/// <summary>Neither end goes down, whatever the other sends.</summary>
public sealed class JunkTests
{
    static readonly string?[] Unreadable = [null, "", "{", "null", "[]", "7", "\"text\""];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameOutlivesJunkInEveryServerEvent(bool inTheField)
    {
        foreach (var wireEvent in ToClient.All)
        {
            using var play = Playthrough.Launch();
            if (inTheField)
                play.EnterField();
            else
                play.Await<LoginUI>();

            foreach (var text in JunkFor(wireEvent))
            {
                play.Server.SendToGames(wireEvent.Name, text);
                play.Step(2);
            }
            play.Wait(3);
        }
    }

    [Fact]
    public void TheServerOutlivesJunkAndOutOfTurnMessages()
    {
        using var server = new TestServer();
        var bystander = server.SignIn("Mina").EnterMap();

        foreach (var wireEvent in typeof(ToServer).GetFields().Select(field => (WireEvent)field.GetValue(null)!))
        {
            foreach (var sender in (Bot[])[server.Connect(), server.SignIn("Jun").EnterMap()])
            {
                foreach (var text in JunkFor(wireEvent))
                    sender.SendText(wireEvent.Name, text);
            }
            server.Advance(10);
        }

        bystander.Forget().Fight();
    }

    /// <summary>Texts that are no record, then the record with nothing in it, and with every member of one wrong or extreme value.</summary>
    static IEnumerable<string?> JunkFor(WireEvent wireEvent)
    {
        var members = (wireEvent.Record?.GetFields() ?? []).Select(field => field.Name).ToList();
        string[] values = ["null", "\"x\"", "[null]", "[{}]", "{}", "true", "-1", "1", $"{int.MaxValue}"];
        return [.. Unreadable, "{}", .. values.Select(value => $"{{{string.Join(',', members.Select(name => $"\"{name}\":{value}"))}}}")];
    }
}
