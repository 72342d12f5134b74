/*
 * Lays out the questions that are answered by pressing one of several buttons. DealOptions
 * shuffles the options and records in _listRight what each button will send, the show methods
 * write them on the buttons in the same order, and InitializeButton ties each button to its place,
 * which OnRightButton uses as an index into _listRight. Shown and recorded order must therefore
 * stay the same.
 */
namespace Lexivo.Game;

public sealed partial class Quiz_Main
{
    public void InitializeButton(SceneObject buttonRoot)
    {
        (_activeButton, _button) = (buttonRoot, eButton.Button1);
        // A child's place becomes its eButton value, so the root may hold nothing but answer
        // buttons, in the order of _listRight.
        foreach (var (place, button) in buttonRoot.Children.Index())
        {
            button.Children[GreenBar].SetActive(false);
            button.Children[RedBar].SetActive(false);
            button.Require<Button>().OnClick.Add(this, nameof(OnRightButton), (eButton)place);
        }
    }

    /// <summary>The texts of the first so many parts, every order equally likely.</summary>
    static List<string> Shuffle(List<LRBList> parts, int count)
    {
        var left = parts.Take(count).Select(part => part.script).ToList();
        List<string> drawn = [];
        while (left.Count > 0)
        {
            var at = Dice.Below(left.Count);
            drawn.Add(left[at]);
            // Removed by place and not by text, so options with equal texts are all kept.
            left.RemoveAt(at);
        }

        return drawn;
    }

    /// <summary>Shows the layout for one, two or three figures that suits an option such as 5, 3/4 or 1(2/3).</summary>
    static void ShowSplit(SceneObject button, string option)
    {
        // 1(2/3) gives 1, 2 and 3, as the empty piece after the closing bracket is dropped, so the
        // layout at place 2 is shown.
        var figures = option.Split(['(', '/', ')'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (place, layout) in button.Children[0].Children.Index())
        {
            layout.SetActive(place + 1 == figures.Length);
            for (var i = 0; layout.IsActive && i < figures.Length; i++)
                layout.Children[i].Require<Label>().Text = figures[i];
        }
    }

    List<string> DealOptions(QuizHandler handler, List<LRBList> rightList)
    {
        Need(rightList, handler.Options, "options");
        var options = Shuffle(rightList, handler.Options);
        _listRight.AddRange(handler.Answer == AnswerKind.Verbatim ? options : options.Select(voGameUtils.MakeCommentWithoutBrace));
        return options;
    }

    void ShowChoices(QuizHandler handler, ChoiceBinder binder, List<LRBList> rightList)
    {
        // Zip ends with the shorter list, so two options leave the third and fourth labels
        // untouched.
        Label?[] labels = [binder._rightLabel1, binder._rightLabel2, binder._rightLabel3, binder._rightLabel4];
        foreach (var (option, label) in DealOptions(handler, rightList).Zip(labels))
            label!.Text = MarkUp(option);
        InitializeButton(binder._rightLabel1!.Object.Parent!.Parent!);
    }

    void ShowSplitChoices(QuizHandler handler, SplitBinder binder, List<LRBList> rightList)
    {
        SceneObject?[] buttons = [binder._rightFR1, binder._rightFR2, binder._rightFR3, binder._rightFR4];
        foreach (var (option, button) in DealOptions(handler, rightList).Zip(buttons))
            ShowSplit(button!, option);
        InitializeButton(binder._rightFR1!.Parent!);
    }

    void ShowYesOrNo(OXBinder binder, List<LRBList>? rightList)
    {
        // A null list or a single entry does not match the pattern and falls back to O and X.
        _listRight.AddRange(rightList is [var yes, var no, ..] ? [yes.script, no.script] : ["O", "X"]);
        InitializeButton(binder._rightRoot);
    }
}
