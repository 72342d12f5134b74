namespace Lexivo.Game;

// A battle from the tap on its monster to the panel sliding away.
public sealed partial class FieldUI
{
    const float SlideSeconds = 1;
    const float GameOverDelay = 0.1f;
    const int NoMonster = -1;

    static readonly Vector3 PanelAway = new(0, -400, 0);
    static readonly Vector3 PanelShown = new(0, -2, 0);

    SceneObject? _victim;

    public BattleBarUI? _battleBarUI { get => field.OrNull(); private set; }
    public Quiz_Main? _quizMainUI { get => field.OrNull(); private set; }
    public Quiz_Exit? _quizExitUI { get => field.OrNull(); set; }
    public Quiz_GameClear? _gameClearUI { get => field.OrNull(); private set; }

    /// <summary>Makes opponents of the avatar and a monster, or parts them.</summary>
    public void SetVictim(SceneObject? monster)
    {
        if (monster is null)
        {
            Duel.Aim(Duel.AvatarModel, null);
            Duel.Aim(_victim, null);
            return;
        }

        _victim = monster;
        Duel.Link(Duel.AvatarModel, monster);
        ShowMainDisplay(false);
    }

    public void OpenFieldQuizUI(bool move)
    {
        if (voGameUtils.GetEntity(Duel.AvatarOpponent) is not { } monster)
            return;

        if (TableRow.Map(GameManager.Instance._historyPortal._toMapID)?.RoomType == (int)eRoomType.Field)
            RequestQuestions(monster);
        ShowMainDisplay(false);
        CameraManager.Instance?.ZoomIn(true);
        _battleBarUI = BattleBarUI.CreateBattleBarUI(this, this);
        voSpot.ShowNames(false);
        voHudUI.Instance?.ShowMonsterSigns(false);

        var panel = OpenPanel(monster._templateID);
        if (move)
            voGameUtils.Move(panel.Object, PanelAway, PanelShown, SlideSeconds);
    }

    /// <summary>Starts the questions of a class or single room, which has no bar and has its list already.</summary>
    public void OpenTeacherModeQuizUI()
    {
        OpenPanel(NoMonster);
        ResetQuizInfo();
    }

    /// <summary>Lets the bar's gauges catch up with the score, as a blow lands.</summary>
    public void ProcessBattleSliderBar()
    {
        if (Duel.RecordOf(Duel.AvatarOpponent) is not { } monster)
            return;

        _battleBarUI?.SetHeroTarget(Share(monster.attack - _wrongCount, monster.attack));
        _battleBarUI?.SetMonsterTarget(Share(monster.hp - _rightCount, monster.hp));
    }

    public IEnumerator OpenGameClear(float duration, string name, string iconName, int maxStar, int star, int gold, int dropItemID)
    {
        // The battle is decided, so there is nothing left to give up or start again.
        _quizExitUI?.CloseQuizExitUI();
        _battleBarUI?._pause.Object.SetActive(false);
        yield return Wait.Seconds(duration);
        if (!this.Exists())
            yield break;

        _battleBarUI?.SetMonsterTarget(0);
        _gameClearUI = Quiz_GameClear.CreateGameClearUI(
            _uiRoot, _uiRoot, name, iconName, maxStar, star, RightRatio, gold, dropItemID, OnCloseGameClear);
    }

    public void ShowGameOver(int gold) => After(GameOverDelay, () =>
    {
        _quizExitUI?.CloseQuizExitUI();
        Quiz_GameOver.CreateGameOverUI(_uiRoot, _uiRoot, voTableUtils.GetString("Quiz_GameOverDesc"), gold, OnCloseGameOver, OnAgain);
    });

    public void OnExitQuiz() => _quizExitUI ??= Quiz_Exit.CreateQuizExitUI(this, this);

    public void StartClose() => _quizExitUI?.StartClose();

    public void OnAgain()
    {
        if (Duel.AvatarOpponent is { } monster)
        {
            if (voGameUtils.GetEntity(monster) is { } entity)
                StartAgain(monster, entity);
            else
                Abandon();
        }
        _quizExitUI?.CloseQuizExitUI();
    }

    public void OnCloseGameClear() => EndBattle();

    public void OnCloseGameOver() => EndBattle();

    public void OnCloseQuiz()
    {
        // A double click on the pause menu's exit brings two replies.
        if (_quizMainUI is not { } panel || GameManager.Instance._quizClosing)
            return;

        CancelCalls(nameof(NextQuestion));
        CameraManager.Instance?.ZoomOut();
        _battleBarUI?.CloseBattleBarUI();
        voSpot.ShowNames(true);
        voHudUI.Instance?.ShowMonsterSigns(true);
        // The field stays deaf until the panel is gone, whether or not the battle still has its monster.
        GameManager.Instance._quizClosing = true;
        panel.Require<Panel>().TakesPointer = false;
        voGameUtils.Move(panel.Object, PanelShown, PanelAway, SlideSeconds, Object, nameof(OnCompleteDown));
        Duel.Calm(Duel.AvatarModel);
        if (Duel.AvatarOpponent is not { } monster)
            return;

        Duel.Reset(monster);
        SetVictim(null);
        Duel.Leave(Avatar!._name, monster);
    }

    public void OnCompleteDown()
    {
        RemoveQuizPanel();
        GameManager.Instance._quizClosing = false;
    }

    /// <summary>Takes the panel away at once, with any question that was about to follow.</summary>
    public void RemoveQuizPanel()
    {
        CancelCalls(nameof(NextQuestion));
        _quizMainUI?.Object.Destroy();
        _quizMainUI = null;
    }

    public void InitializeQuizMain()
    {
        _quizMainUI?.InitializeState();
        _quizMainUI?.Object.SetActive(false);
    }

    public void DelayHide()
    {
        voGameUtils.SetActive(Avatar, false);
        Avatar?.GetProperty<voUIProperty>()?.FadeOut();
    }

    public void OnOk()
    {
        SetVictim(null);
        voWidgetUtils.SetActivePopupMessage(false);
    }

    Quiz_Main OpenPanel(int templateMonsterID)
    {
        RemoveQuizPanel();
        (_quizindex, _rightCount) = (BeforeFirst, 0);
        OpenScrollTitleUI("quizbattle");

        var panel = Quiz_Main.CreateQuizMainUI(this, this, templateMonsterID);
        panel._onSendAnswer = OnSendAnswer;
        (panel._onRight, panel._onRightPuzzle) = (OnRight, OnRightPuzzle);
        (panel._onWrong, panel._onWrongPuzzle) = (OnWrong, OnWrongPuzzle);
        return _quizMainUI = panel;
    }

    void StartAgain(SceneObject monster, voEntity entity)
    {
        CancelCalls(nameof(NextQuestion));
        _quizMainUI?.InitializeState();
        Duel.Aim(monster, Duel.AvatarModel);
        Duel.Calm(Duel.AvatarModel);
        Duel.Reset(monster);
        (_curQuizData, _rightCount) = (null, 0);
        RequestQuestions(entity);
        _battleBarUI?.Refill();
    }

    /// <summary>Ends a battle whose monster has left the world. Its model may be somebody else's by now, so it is left alone.</summary>
    void Abandon()
    {
        Duel.Aim(Duel.AvatarModel, null);
        EndBattle();
    }

    void RequestQuestions(voEntity monster) => StartRoutine(Network.RequestREQ_CS_FIELD_QUIZ_LIST((int)monster._instanceID));

    void EndBattle()
    {
        StartRoutine(Network.NotifyNTF_CS_FIELD_QUIZ_END());
        OnCloseQuiz();
    }
}
