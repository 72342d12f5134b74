/*
 * Plays the partner editions, where a token read from a launcher's file signs the player in
 * instead of typed credentials. A test writes that file, launches a playthrough against its own
 * TestServer and drives the screens from there. xUnit creates the class anew for each case, so
 * server and folder start fresh and are disposed afterwards.
 */
using System.Security.Cryptography;
using System.Text;
using Lexivo.Desktop;

namespace Lexivo.Tests;

public sealed class PartnerTests : IDisposable
{
    const string Token = "ticket-for-mina";

    readonly ScratchFolder _launcher = new();
    /// <summary>
    /// The server gets just the lowercase hex SHA-256 of the token's UTF-8 bytes, while the file
    /// holds the token itself.
    /// </summary>
    readonly TestServer _server = new(new()
    {
        SignIn = new() { PartnerPupils = { ["mina"] = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Token))) } },
    });

    public void Dispose()
    {
        _server.Dispose();
        _launcher.Dispose();
    }

    [Theory]
    [InlineData(eTargetUrl.TANDREL, false)]
    [InlineData(eTargetUrl.TANDREL_TEST, true)]
    public void The_launchers_token_leads_to_the_field_and_back_after_a_lost_connection(eTargetUrl edition, bool patches)
    {
        // The file ends in a line break that the configured hash does not cover, so sign-in
        // succeeds only if the break is dropped before hashing.
        using var play = Launch(Token + "\n", edition, patches);
        play.Await<NicknameUI>();
        Assert.False(play.Shows("LoginUI_Login"));
        play.ChooseNickname("Mina");
        play.Click("NoticeUI_Close");
        play.See("LoginUI_Login");
        play.Picture("editions/partner");
        play.Click("LoginUI_Login");
        play.AwaitScene("CharacterSelect");
        play.StartAs(0);
        Assert.Equal(patches, voAssetBundleManager.GetAssetBundle("audio") is not null);

        _server.DropConnections();
        play.AwaitScene("GamePlay");
        play.Click("NoticeUI_Close");
        play.Click("LoginUI_Login");
        play.AwaitScene("CharacterSelect");
    }

    [Theory]
    [InlineData(null, GamePlay.InvalidTokenMessage)]
    [InlineData("an error 7", GamePlay.InvalidTokenMessage)]
    [InlineData("ticket-for-nobody", "does not accept")]
    public void Without_a_known_token_the_game_says_so_and_quits(string? token, string message)
    {
        using var play = Launch(token);

        play.Dismiss(message);

        Assert.True(App.IsQuitting);
        // A refused token must not leave an account behind.
        Assert.Empty(_server.Game.Accounts.All());
    }

    Playthrough Launch(string? token, eTargetUrl edition = eTargetUrl.TANDREL, bool patches = false)
    {
        var file = Path.Combine(_launcher.Path, "token");
        // With null no file is written, so the service meets a missing file rather than an empty
        // one.
        if (token is not null)
            File.WriteAllText(file, token);

        var play = Playthrough.Launch(edition, _server, adjust: record => record._assetBundle = patches);
        // Needs the playthrough's Host, so it comes after Launch, yet before the test awaits a
        // screen.
        play.Host.Provide<IPartnerTokenService>(new LauncherToken(new() { PartnerTokenFile = file }));
        return play;
    }
}
