using Lexivo.Game;
using Lexivo.Protocol;

namespace Lexivo.Desktop;

/// <summary>
/// Logs what a player sees of the two lobby games, for <see cref="ControlTrace"/>: where the avatar, the letters, the carts
/// and the floors are, what is in the avatar's hands, and the answer that the question on screen asks for.
/// </summary>
public sealed class SightTrace
{
    /// <summary>Is followed by " X,Y", in pixels from the window's top left.</summary>
    public const string AvatarHeading = "Avatar at:";

    /// <summary>
    /// Is followed by " NAME@X,Y;" for each letter, cart and floor, once they have come to rest: a letter by itself, a cart as
    /// "Cart TEAM:SLOTS" with "_" for a free slot, a floor as "Floor:WORD".
    /// </summary>
    public const string SightsHeading = "In sight:";

    /// <summary>Is followed by " near NAME" for the letter or cart within reach, and " holding LETTER", when there are.</summary>
    public const string HandsHeading = "Hands:";

    /// <summary>Is followed by the word that the own team's board or the floor's question asks for.</summary>
    public const string AskedHeading = "Asked for:";

    string _avatar = "";
    string _hands = "";
    string _asked = "";
    string _previous = "";
    string _logged = "";

    public void Look()
    {
        var avatar = voGameUtils.GetSceneObject(voEntityManager.Instance?.Avatar) is { } model && Pixel(model.Position) is var (x, y)
            ? FormattableString.Invariant($" {x},{y}")
            : "";
        Note(AvatarHeading, avatar, ref _avatar);

        var sights = string.Concat(Letters().Concat(Carts()).Concat(Floors()));
        if (sights == _previous && sights != _logged)
            Log.Info(SightsHeading + (_logged = sights));
        _previous = sights;

        var hands = ClassExamUI._instance?._checkLift;
        var near = hands?._board is { } cart ? $"cart {cart.Name}" : hands?._latter?.Name;
        Note(HandsHeading, (near is null ? "" : $" near {near}") + (hands?._instanceLatter is { } held ? $" holding {held.Name}" : ""), ref _hands);
        // The answer goes with the sights that show it.
        if (sights == _logged)
            Note(AskedHeading, Asked() is { } word ? $" {word}" : "", ref _asked);
    }

    static void Note(string heading, string now, ref string logged)
    {
        if (now != logged)
            Log.Info(heading + (logged = now));
    }

    static IEnumerable<string> Letters() =>
        ClassExamUI._instance is null ? [] : Scenes.FindAllTagged(Tag.Latter).Select(pickup => Place(pickup.Children[0].Name, pickup.Position));

    static IEnumerable<string> Carts()
    {
        if (ClassExamUI._instance is not { } exam)
            yield break;

        foreach (var team in (string[])[Teams.A, Teams.B])
        {
            if (exam.CartOf(team) is { } cart)
                yield return Place($"Cart {team}:{Slots(cart)}", cart.Position);
        }
    }

    static string Slots(SceneObject cart) =>
        string.Concat(cart.Children.Where(child => child.Name == "Slot").Select(slot => slot.Children.FirstOrDefault()?.Name ?? "_"));

    static IEnumerable<string> Floors() =>
        FFStageManager.Instance is { } stage
            ? stage._floors.Zip(stage._words).Select(floor => Place($"Floor:{floor.Second.Text}", floor.First.Object.Position))
            : [];

    /// <summary>What a child who reads the question would answer.</summary>
    static string? Asked()
    {
        if (FFStageManager.Instance is { } stage)
        {
            var isAsking = voGraphUtils.GetValue<eFootHoldStep>(stage.GameFSM, FFStageManager.Command) == eFootHoldStep.BoardDown;
            return isAsking && stage.GetRightIndex() is >= 0 and var right && right < stage._words.Length ? stage._words[right].Text : null;
        }

        return ClassExamUI._instance is { } exam
            && voNetworkManager.Instance._listQuizDataLiftBoard?.ElementAtOrDefault(exam.QuizIndexOf(ClassExamUI.OwnTeam)) is { } word
            ? string.Concat(word.answers).ToUpperInvariant()
            : null;
    }

    static string Place(string name, Vector3 position) =>
        Pixel(position) is var (x, y) ? FormattableString.Invariant($" {name}@{x},{y};") : "";

    static (int X, int Y)? Pixel(Vector3 position)
    {
        if (Camera.Main is not { } camera)
            return null;

        var pixel = camera.WorldToScreen(position).XY;
        return Screen.Area.Contains(Screen.ToInterface(pixel)) ? ((int)pixel.X, (int)(Screen.Height - pixel.Y)) : null;
    }
}
