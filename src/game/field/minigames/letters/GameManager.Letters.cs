/*
 * Swaps a team's word in two steps: ResetClassQuiz plays the old board and cart out, then after a
 * delay CreateClassQuiz fills the board and builds a cart for the word at the team's quiz index.
 * Both work on the pieces held by ClassExamUI and do nothing without it.
 */
namespace Lexivo.Game;

// What the letter game asks of the controller: a team's next word, and the marks that its players wear.
public sealed partial class GameManager
{
    const float BoardChangeSeconds = 1;

    static readonly Vector3 DiscOffset = new(0, 0.03f, 0);

    /// <summary>Sends a team's board and cart away, and brings them back with its current word.</summary>
    public void ResetClassQuiz(string team)
    {
        if (ClassExamUI._instance is not { } exam)
            return;

        Play(exam.BoardOf(team), LetterAssets.BoardState(team, LetterAssets.Out), "ui_move");
        Play(exam.CartOf(team), LetterAssets.CartState(team, LetterAssets.Out), "roll-2");
        // The quiz index is read when the delay ends, so it must point to the new word by then.
        exam.StartRoutine(voGameUtils.DelayedAction(BoardChangeSeconds, CreateClassQuiz, team));
    }

    public void CreateClassQuiz(string team)
    {
        // An index past the last word ends here, leaving the board and cart as they are.
        if (ClassExamUI._instance is not { } exam || Network._listQuizDataLiftBoard?.ElementAtOrDefault(exam.QuizIndexOf(team)) is not { } item)
            return;

        var isLeft = team == Teams.A;
        // The first entry on the left supplies the picture and the second the text; either may be
        // missing.
        GetTexture(item.leftList.ElementAtOrDefault(0)?.image, isLeft ? exam._leftQuizImage : exam._rightQuizImage);
        (isLeft ? exam._leftQuizLabel : exam._rightQuizLabel).Text = item.leftList.ElementAtOrDefault(1)?.script ?? "";
        exam.BoardOf(team).SetActive(true);
        Play(exam.BoardOf(team), LetterAssets.BoardState(team, LetterAssets.In), "ui_move");

        // A reference to the window's own field, so the assignment below replaces the cart there.
        ref var cart = ref exam.CartOf(team);
        cart?.Destroy();
        // Five answers load Cart_5. The clone takes the team's name because ClassExamUI compares
        // it with the avatar's team before accepting a letter.
        cart = voResources.Require<SceneObject>(LetterAssets.Bundle, LetterAssets.Cart(item.answers.Count))
            .Clone(exam._cart).Named(isLeft ? Teams.A : Teams.B);
        Play(cart, LetterAssets.CartState(team, LetterAssets.In), "roll-2");
    }

    public void GetTexture(string? rawPathName, Image image) => QuizMedia.Show(rawPathName, image);

    public void CreateTeamColor(voEntity entity, string team, bool animation)
    {
        if (voGameUtils.GetSceneObject(entity) is not { } model
            || voResources.Load<SceneObject>(CharacterAssets.AvatarBundle, LetterAssets.Disc(team)) is not { } template)
        {
            return;
        }

        var disc = template.Clone(model);
        disc.LocalPosition = DiscOffset;
        disc.Get<Animator>()?.Enabled = animation;
    }

    /// <summary>
    /// Making the present position the destination leaves nowhere to walk.
    /// </summary>
    public void StopAvatar() => voGraphUtils.SetValue(Avatar, Var.Destination, voGameUtils.GetPosition(Avatar));

    static void Play(SceneObject? piece, string state, string sound)
    {
        if (!piece.Exists())
            return;

        voEngineUtils.PlayAnimation(piece, state);
        voAudioManager.PlayOneShot(piece, sound);
    }
}
