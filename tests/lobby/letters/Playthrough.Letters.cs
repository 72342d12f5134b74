/*
 * Plays the letter game through keys and reads its state from the scene. Deliver is the full move:
 * Fetch walks to a letter and lifts it, WalkToCart goes to the team's cart, and a key places it.
 * Each stage waits for what the scene shows before the next begins.
 */
namespace Lexivo.Tests;

// The letter game by keys.
public sealed partial class Playthrough
{
    public CheckLiftObject Hands => AvatarModel.Require<CheckLiftObject>();

    public SceneObject CartOf(string team) => Await<ClassExamUI>().CartOf(team)!;

    /// <summary>What a team's cart shows, such as "C_T".</summary>
    public string LettersOn(string team) =>
        string.Concat(CartOf(team).Children.Where(child => child.Name == "Slot").Select(slot => slot.Children.FirstOrDefault()?.Name ?? "_"));

    public void AwaitLetterGame()
    {
        Await<Start3UI>();
        AwaitGone<Start3UI>();
    }

    public void WalkToLetter(char letter)
    {
        var place = Scenes.FindAllTagged(Tag.Latter).Single(pickup => pickup.Children[0].Name == $"{letter}").Position;
        // The walk may end before the exact spot, as soon as the letter is the one within the
        // hero's reach.
        Steer(place.X, place.Z, until: () => Hands._latter?.Name == $"{letter}");
    }

    public void Fetch(char letter)
    {
        WalkToLetter(letter);
        Press(Key.Space);
        WaitUntil(() => Hands._instanceLatter?.Name == $"{letter}", what: $"the letter {letter} overhead");
    }

    public void WalkToCart(string team) => Steer(CartOf(team).Position.X, 0.6f);

    public void Deliver(char letter)
    {
        Fetch(letter);
        WalkToCart(ClassExamUI.OwnTeam!);
        Press(Key.Enter);
        WaitUntil(() => Hands._instanceLatter is null, what: "the verdict");
    }

    /// <summary>The front corners are fenced off, so the hero goes up and down the open middle of the yard.</summary>
    void Steer(float x, float z, Func<bool>? until = null)
    {
        // For a target at X 7 the hero first goes to 4, then along Z, and only then on to 7. A
        // target between -4 and 4 is reached on X in the first leg.
        const float OpenMiddle = 4;
        var middle = Math.Clamp(x, -OpenMiddle, OpenMiddle);
        Along(() => middle - AvatarModel.Position.X, Key.Left, Key.Right);
        Along(() => z - AvatarModel.Position.Z, Key.Down, Key.Up);
        Along(() => x - AvatarModel.Position.X, Key.Left, Key.Right);
        Wait(0.1f);

        void Along(Func<float> way, Key less, Key more)
        {
            // The sign is taken once, so passing the target also ends the leg. When the until
            // condition already holds, the remaining legs end at once.
            var sign = MathF.Sign(way());
            SetKey(sign < 0 ? less : more, down: true);
            WaitUntil(() => way() * sign <= 0 || until?.Invoke() == true, what: $"the avatar to reach {x}, {z}");
            SetKey(sign < 0 ? less : more, down: false);
        }
    }
}
