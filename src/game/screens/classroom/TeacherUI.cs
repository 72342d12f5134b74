/*
 * Builds the teacher's panel under the root object and fills in its icon and gold once, at
 * creation, from the current avatar. The exit button leads through OnExit to a question, whose OK
 * answer runs OnOk: it closes the question and returns the player to the previous map.
 */
namespace Lexivo.Game;

/// <summary>The teacher's display while a class game is being set up.</summary>
public sealed class TeacherUI : Component
{
    public const string Path = "UI/System/InGameUI/TeacherUI";

    public required Image _icon;
    public required Label _gold;
    public required Button _exit;

    public string Icon { set => _icon.SpriteName = value; }
    public int Gold { set => Windows.ShowAmount(_gold, value); }

    public static TeacherUI? CreateTeacherUI(FieldUI root, FieldUI parent)
    {
        if (voEntityManager.Instance is not { } entities)
            return null;

        var display = Windows.Create<TeacherUI>(Path, root.Object);
        display._exit.OnClick.Add(display, nameof(OnExit));
        // Without an avatar the panel still opens, with its icon and gold left as created; a
        // character without a table row gives an empty icon name.
        if (entities.Avatar is { } avatar)
            (display.Icon, display.Gold) = (TableRow.Character(avatar._templateID)?.Icon ?? "", avatar.GetAttribute<int>(eAttributeID.Gold));
        return display;
    }

    /// <summary>Asks whether to end the class.</summary>
    public static void AskToLeave() => Question.Ask(Windows.UIRoot, "TeacherMode_Exit", OnOk, Question.Dismiss, PopupMessageUI.EType.OK);

    public static void OnOk()
    {
        Question.Dismiss();
        GameManager.Instance.ReturnToPreviousMap();
    }

    public void OnExit() => AskToLeave();
}
