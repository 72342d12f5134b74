/*
 * Cuts the connection while the sign-in, the character select or the field map is loading, and
 * passes only if EnterField can then lead the player into the field.
 */
namespace Lexivo.Tests;

/// <summary>A connection that is lost while a scene is on its way in must not strand the player.</summary>
public sealed class DropTests
{
    [Theory]
    [InlineData("Login")]
    [InlineData("CharacterSelect")]
    [InlineData("Meadow")]
    public void ThePlayerGetsBackInAfterALossWhileThisSceneLoads(string scene)
    {
        using var play = Playthrough.Launch();
        if (scene == "CharacterSelect")
        {
            play.TypeCredentials("Mina");
            play.ChooseNickname("Mina");
            play.Await<ProductUI>().OnGo();
        }
        else if (scene == "Meadow")
        {
            play.SignIn();
            play.Click(Scenes.FindAll<CharacterSelectItem>()[0].Object.GetBelow<Toggle>()!);
            play.Await<CharacterSelectUI>().GameStart();
        }

        // The load must be caught before it is done; the check on the name keeps another scene's
        // load from setting off the cut.
        play.WaitUntil(() => SceneManager_LEXIVO.GetInstace?.GetSceneLoadData is { IsDone: false } load && load.Name == scene);
        play.Server.DropConnections();
        play.Wait(3);

        play.EnterField();
    }
}
