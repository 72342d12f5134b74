using static Lexivo.Engine.Tasks;

namespace Lexivo.Content;

/// <summary>The words that the characters' graphs are written in.</summary>
public static class Steps
{
    /// <summary>Enough to clear 1.6 units.</summary>
    public const float JumpSpeed = 8.3f;

    const float ClimbingSpeed = 2.6f;

    public static ActionTask Play(ePlayerAnimation animation) =>
        new AnimatorSetIntEx { _parameter = CharacterModel.AnimationParameter, _setTo = (int)animation };

    public static ActionTask Sound(string name) => Do(owner => voAudioManager.PlayOneShot(owner.Object, name));

    /// <summary>Takes up a movement state, which is what the other players are told.</summary>
    public static ActionTask Report(eCharacterState state) =>
        Together(Set(Var.CharacterState, state), Set(Var.FreeFall, state == eCharacterState.FreeFall));

    public static ActionTask Lower(params string[] flags) => Together([.. flags.Select(flag => Set(flag, false))]);

    /// <summary>Ends when a flag is down.</summary>
    public static ActionTask AwaitLowered(string flag) => Until(owner => !owner.Blackboard.GetValue<bool>(flag));

    public static JumpCC Leap() => new() { _jumpSpeed = JumpSpeed };

    public static LadderCC Climb() => new() { _destination = new Bound(Var.LadderTarget), _speed = ClimbingSpeed };
}
