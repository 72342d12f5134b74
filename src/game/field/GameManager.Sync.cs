/*
 * Reports the avatar's position and state to the server while sync is on. OnUpdate calls
 * SyncPosition each frame, which compares the graph's state with the last one seen and uses
 * _syncTime to space out the reports during movement.
 */
namespace Lexivo.Game;

public sealed partial class GameManager
{
    public bool _startSync;
    public float _syncTime;
    public float _syncIntval = 0.33f;
    public eCharacterState _lastCharacterState;

    /// <summary>Whether the avatar's movement is reported to the server. Switching it on reports at once.</summary>
    public bool StartSync
    {
        get => _startSync;
        set
        {
            _startSync = value;
            if (value && IsRunning && Avatar is { } avatar)
                Report(avatar, StateOf(avatar));
        }
    }

    static eCharacterState StateOf(voEntity avatar) => voGraphUtils.GetValue<eCharacterState>(avatar, "_characterState");

    void SyncPosition()
    {
        if (!_startSync || Avatar is not { } avatar)
            return;

        var state = StateOf(avatar);
        // Leaving here keeps both the last state and the timer as they were before the ladder.
        if (state == eCharacterState.Ladder)
            return;

        var before = _lastCharacterState;
        _lastCharacterState = state;
        // Stopping and jumping are reported in the frame they begin, without waiting for the
        // interval.
        if (state != before && state is eCharacterState.Idle or eCharacterState.Jump)
            Report(avatar, state);
        if (state == eCharacterState.Idle)
            return;

        // Setting off from idle restarts the wait, so the first walking report comes after about
        // 0.33 seconds.
        if (state != before && (before == eCharacterState.Idle || state == eCharacterState.Jump))
            _syncTime = 0;

        if (_syncTime < _syncIntval)
        {
            _syncTime += Time.Delta;
            return;
        }

        _syncTime = 0;
        Report(avatar, state);
    }

    void Report(voEntity avatar, eCharacterState state) =>
        StartRoutine(Network.NotifyNTF_CS_TO_MOVE(voGameUtils.GetPosition(avatar), state));
}
