/*
 * Moves the avatar by tweens, each of whose callbacks starts the next step. RunIn leads to the
 * start point and StartGame, ProcessJump from one bridge to another, and landing on the end point
 * books the coins and then either runs on to the next stage or plays the win. A wrong answer sinks
 * the current bridge, and at the set count drops the avatar into the water and opens the game-over
 * window. _jump and _dead tell OnLateUpdate when a tween, not the bridge, decides where the avatar
 * is.
 */
using Lexivo.Protocol;

namespace Lexivo.Game;

// The avatar's way through a stage: in, from bridge to bridge, and out or into the water.
public sealed partial class TreasureIslandManager
{
    const float RunSeconds = 1;
    const float SinkSeconds = 0.6f;
    const float FallSeconds = 1;
    const float FallDepth = 5;
    const int LastRiddenBridge = 10;
    const string CloseText = "Ok";

    Bridge? _lastBridge, _currentBridge;
    bool _jump;
    bool _dead;

    /// <summary>
    /// From bridge 3 this looks for bridge 4; if there is none, ProcessJump does nothing. RunIn
    /// must have set the current bridge.
    /// </summary>
    public void MoveNextBridge() => ProcessJump(FindBridge(_currentBridge!._bridgeIndex + 1));

    public void WrongBridge(float depth, int wrongCount)
    {
        var bridge = _currentBridge!.Object;
        // The depth is added to the height, so a negative one sinks the bridge. It starts from
        // where the bridge is now, so repeated wrong answers add up until ResetBridges.
        Tween.Move(bridge, bridge.LocalPosition + new Vector3(0, depth, 0), SinkSeconds).Then(() => OnComplete_WrongBridge(wrongCount));
    }

    public void MoveNextStage()
    {
        // Counted as a jump, or the end bridge would hold on to its rider.
        _jump = true;
        SetAnimation(ePlayerAnimation.Run);
        Tween.Move(_avatar, Scenes.FindTagged(Tag.FinishPoint)!.Position, RunSeconds).Then(OnComplete_FinishPoint);
    }

    protected override void OnLateUpdate()
    {
        // Keeps the rider on a bridge that sways or sinks. Bridges numbered 1 to 10 carry; one
        // numbered 0 or 11 would not.
        if (!_jump && !_dead && _currentBridge is { _bridgeIndex: >= 1 and <= LastRiddenBridge })
            _avatar.Position = _currentBridge._position.Position;
        // Beyond either limit the camera stays where it last was.
        if (_avatar.Position.X >= _leftLimit.Position.X && _avatar.Position.X <= _rightLimit.Position.X)
            AimCamera(_avatar.Position.X);
    }

    Bridge? FindBridge(int index) => _bridges.Select(bridge => bridge.Require<Bridge>()).FirstOrDefault(bridge => bridge._bridgeIndex == index);

    void RunIn()
    {
        var start = Scenes.FindTagged(Tag.StartPoint)!;
        (_avatar.Position, _avatar.LocalScale) = (Scenes.FindTagged(Tag.SpawnPoint)!.Position, Vector3.One);
        _jump = false;
        _lastBridge = _currentBridge = start.GetAbove<Bridge>();
        SetAnimation(ePlayerAnimation.Run);
        Tween.Move(_avatar, start.Position, RunSeconds).Then(OnComplete_Start);
    }

    void OnComplete_Start()
    {
        _stageRight = 0;
        SetAnimation(ePlayerAnimation.Idle);
        StartGame();
    }

    void ProcessJump(Bridge? next)
    {
        if (next is null)
            return;

        (_lastBridge, _currentBridge, _jump) = (_currentBridge, next, true);
        // Turns the avatar by mirroring it: from bridge 4 to 5 X becomes 1, from 5 to 4 it becomes
        // -1. Equal numbers are left out, as a sign of 0 would flatten the model.
        if (next._bridgeIndex != _lastBridge!._bridgeIndex)
            _avatar.LocalScale = _avatar.LocalScale with { X = Math.Sign(next._bridgeIndex - _lastBridge._bridgeIndex) };
        SetAnimation(ePlayerAnimation.Jump_Full);
        // The tween lasts as long as the jump clip, so landing and animation end together.
        Tween.Move(_avatar, next._position.Position, voEngineUtils.GetAnimationClipLength(_animator, "Jump_Full_M")).Then(OnComplete_Bridge);
    }

    void OnComplete_Bridge()
    {
        _jump = false;
        SetAnimation(ePlayerAnimation.Idle);
        if (_currentBridge!._position.Tag != Tag.EndPoint)
            return;

        // The next stage is a first attempt again and opens with its title.
        _retry = false;
        _totalRight += _stageRight;
        _totalStageCoin = _stageRight * IslandCourse.CoinsPerBridge(_stage);
        CountStageCoins();
        if (_stage < _listStage.Count - 1)
            MoveNextStage();
        else
            SetAnimation(ePlayerAnimation.Win);
    }

    void OnComplete_FinishPoint()
    {
        _start = false;
        SetAnimation(ePlayerAnimation.Idle);
        // Raised before the call, so SetStage and the Initialize after it both work with the new
        // stage.
        SetStage(++_stage);
        Initialize();
    }

    void OnComplete_WrongBridge(int wrongCount)
    {
        if (wrongCount == IslandCourse.WrongAnswersToFall)
            ProcessDead();
    }

    void ProcessDead()
    {
        // Releases the avatar from its bridge; otherwise OnLateUpdate would pull it back up during
        // the fall.
        _dead = true;
        SetAnimation(ePlayerAnimation.Fall);
        voAudioManager.PlayOneShot(_avatar, "island_splash");
        Tween.Move(_avatar, _avatar.Position + Vector3.Down * FallDepth, FallSeconds).Then(OnComplete_Dead);
    }

    void OnComplete_Dead()
    {
        var root = _treasureIslandUI.Object;
        _treasureIslandUI.DropQuestion();
        var over = Quiz_GameOver.CreateGameOverUI(root, root, voTableUtils.GetString("Single_GameOverDesc"), 0, OnCloseGameOver, OnAgain);

        // Both buttons lead back to the stage's shore, so the one that leaves a battle must not say it leaves.
        over._ok.Object.GetBelow<voLocalize>()?.SetIDParam(CloseText);
    }
}
