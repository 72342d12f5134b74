/*
 * Sets up the survival display by room and role, and runs the ready button. OnCreate leaves a
 * student's button blinking; otherwise it hides the children and, in a survival room, creates the
 * board. A press or the start of the countdown goes through ShowPressed, which sets b_clicked;
 * that flag blocks further presses and pauses Blink until InitStartButton clears it. A small skill
 * button component follows.
 */
using Lexivo.Protocol;

namespace Lexivo.Game;

/// <summary>The survival room's own display: a ready button for a student, and for the teacher a board of the class.</summary>
public sealed partial class InGame_SurvivalUI : Component
{
    public const string StartSprite = "btn_ok_start", StartSpriteLit = "btn_ok_start_on", StartSpritePressed = "btn_ok_start_pressed";

    const float BlinkSeconds = 0.5f;

    public required Button button_ready;
    public required SceneObject go_startButton;
    public required Image sprite_lesson;
    public required Label label_retireTimer, label_retireTimer_big;

    static InGame_SurvivalUI? _instance;

    string str_buttonSpriteName_normal = StartSprite;
    bool b_clicked;

    public static InGame_SurvivalUI? GetInstance => _instance.OrNull();

    public int i_sec { get; private set; }

    Image ButtonFace => button_ready.Object.GetBelow<Image>()!;

    public void GameStartButtonEvent_Survival()
    {
        // ShowPressed sets this flag before the request goes out, so a second press sends nothing.
        if (b_clicked)
            return;

        sprite_lesson.Object.SetActive(false);
        ShowPressed();
        StartRoutine(voNetworkManager.Instance.NotifyNTF_CS_TO_START());
    }

    public void InitStartButton()
    {
        (ButtonFace.SpriteName, b_clicked) = (str_buttonSpriteName_normal, false);
        go_startButton.SetActive(true);
    }

    /// <summary>
    /// Also blocks the button for a student who hasn't pressed it. Whole seconds are kept: 3500 ms
    /// gives 3.
    /// </summary>
    public void CountDownStart(int ms)
    {
        ShowPressed();
        i_sec = ms / 1000;
    }

    /// <summary>No message carries a duel, so an item has no effect to show.</summary>
    public void ItemEffect(servivalPVPSync sync)
    {
    }

    /// <summary>
    /// Drops the part second, so 9500 ms shows 9 on both labels.
    /// </summary>
    public void RetireTimerStart(int ms) => label_retireTimer.Text = label_retireTimer_big.Text = $"{ms / 1000}";

    protected override void OnCreate()
    {
        _instance = this;
        var isClass = GameManager.Instance?._roomType == eRoomType.Survival;
        // A missing UserInfo makes this comparison false, so such a user takes the teacher's path
        // below.
        if (isClass && voNetworkManager.Instance.UserInfo?.gCode < (int)eGCode.Teacher)
        {
            StartRoutine(Blink());
            return;
        }

        // The board is created under this object's parent, so hiding the children leaves it alone.
        foreach (var child in Object.Children)
            child.SetActive(false);
        if (isClass)
            CreateBoard();
    }

    void ShowPressed()
    {
        // CountDownStart often follows a press. Saving the face again then would store the pressed
        // sprite as the normal one, and InitStartButton would bring that back.
        if (!b_clicked)
            str_buttonSpriteName_normal = ButtonFace.SpriteName;
        (ButtonFace.SpriteName, b_clicked) = (StartSpritePressed, true);
    }

    IEnumerator Blink()
    {
        while (go_startButton.IsActiveInScene)
        {
            // The loop keeps turning while the button is pressed, so blinking resumes once
            // InitStartButton clears the flag. It ends when the start button is inactive at a
            // check.
            if (!b_clicked)
                ButtonFace.SpriteName = ButtonFace.SpriteName == StartSprite ? StartSpriteLit : StartSprite;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}

/// <summary>A skill button that lights up while it is pressed.</summary>
public sealed class InGame_SkillType : Component
{
    public Type_Skill type_skill;
    public SequenceEffect? scr_seqEffect;
    public bool b_using;
    public required SceneObject go_block, go_active;

    public void BTNFUNC_OnPress() => go_active.SetActive(true);

    public void BTNFUNC_OnRelease() => go_active.SetActive(false);

    public void Refresh()
    {
        b_using = false;
        go_block.SetActive(false);
    }

    /// <summary>
    /// An effect that is already assigned stays; otherwise the first child's is taken, or null if
    /// there are no children.
    /// </summary>
    protected override void OnCreate() => scr_seqEffect ??= Object.Children.FirstOrDefault()?.Get<SequenceEffect>();
}
