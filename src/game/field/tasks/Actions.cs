namespace Lexivo.Game;

/// <summary>An action that is over as soon as it has begun.</summary>
public abstract class InstantTask : ActionTask
{
    protected sealed override void OnEnter()
    {
        Act();
        EndAction();
    }

    protected abstract void Act();
}

/// <summary>Sets an integer of the animator, by its name or else by its hash.</summary>
public sealed class AnimatorSetIntEx : InstantTask
{
    public string _parameter = "";
    public int _parameterHashID;
    public Param<int> _setTo = 0;

    protected override void Act()
    {
        if (_parameter == "")
            Agent.FindAnimator()?.SetInteger(_parameterHashID, _setTo.Value);
        else
            Agent.FindAnimator()?.SetInteger(_parameter, _setTo.Value);
    }
}

/// <summary>Plays an animation that gives way to another by itself, and ends when it has.</summary>
public sealed class Perform(ePlayerAnimation animation) : ActionTask
{
    Animator? _animator;

    protected override void OnEnter()
    {
        _animator = Agent.FindAnimator();
        Agent.Animate(animation);
    }

    protected override void OnUpdate()
    {
        if (_animator?.GetInteger(CharacterModel.AnimationParameter) != (int)animation)
            EndAction();
    }
}

/// <summary>Shows or hides the shadow.</summary>
public sealed class ActiveShadow : ActionTask
{
    public Param<bool> _value = false;

    protected override void OnEnter() => ModelNodes.ShowShadow(Agent, _value.Value);
}

/// <summary>Silences the scene's music.</summary>
public sealed class MuteBg : ActionTask
{
    protected override void OnEnter() => Camera.Main?.Get<AudioSource>()?.Mute = true;
}

/// <summary>Counts down aloud on the scene's countdown label, and ends at zero.</summary>
public sealed class CountDown : ActionTask
{
    public Param<int> _count = 3;

    protected override void OnEnter()
    {
        // The label is hidden between counts, where a search by tag would not look.
        var sign = Scenes.Roots.SelectMany(root => root.Tree()).First(node => node.Tag == Tag.CountDown);
        var label = sign.Require<Label>();
        sign.SetActive(true);
        voGameUtils.CountDown(_count.Value, Show, () =>
        {
            sign.OrNull()?.SetActive(false);
            EndAction();
        });

        void Show(int remaining)
        {
            if (!label.Exists())
                return;

            label.Text = $"{remaining}";
            voAudioManager.PlayOneShot(sign, "ui_ready");
        }
    }
}

/// <summary>Holds every player at the start of a round.</summary>
public sealed class ResetStart : InstantTask
{
    internal static void SetStarted(bool started)
    {
        foreach (var player in voEntityManager.Instance.GetEntities(eCategory.Avatar, eCategory.Player))
            voGraphUtils.SetValue(player, Var.Start, started);
    }

    protected override void Act() => SetStarted(false);
}

/// <summary>Stops whichever task was moving the character's controller.</summary>
public class DetachFixedUpdate : ActionTask
{
    protected override void OnEnter() => Agent.Get<voPhysicsStep>()?._onPhysicsStep = null;
}

/// <inheritdoc/>
public sealed class ResetFixedUpdate : DetachFixedUpdate;

/// <summary>Stops whichever task was moving the character's rigid body.</summary>
public sealed class ResetOnMessage : ActionTask
{
    protected override void OnEnter() => Agent.Get<voOnMessage>()?.Clear();
}

/// <summary>For tracing a graph: logs that its state was entered.</summary>
public sealed class SuperAction : ActionTask
{
    protected override void OnEnter() => Log.Info(nameof(SuperAction));
}
