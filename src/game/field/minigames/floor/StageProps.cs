namespace Lexivo.Game;

/// <summary>Hears the injector's animation, which repeats for as long as somebody is in the water.</summary>
public sealed class InjectEventHandler : Component
{
    public void Inject() => FFStageManager.Instance?.injectPlayer();

    public void End()
    {
        if (FFStageManager.Instance?.IsInjectEnd() == true)
            Require<Animator>().Enabled = false;
    }
}

/// <summary>The water under the floors: whoever falls in makes a splash and queues for the injector.</summary>
public sealed class CollisionDetector_FallingFloor : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        var model = other.Object;
        if (model.Layer is not (Layer.Avatar or Layer.Player))
            return;

        Effects.Play(model, Effects.Take("Action/FallIntoWater"), new(0, 0.3f, 0));
        voAudioManager.PlayOneShot(model, "root", "ui_mini_water");
        if (voGameUtils.GetEntity(model) is { } entity)
            FFStageManager.Instance?.AddPlayer(entity);
    }
}
