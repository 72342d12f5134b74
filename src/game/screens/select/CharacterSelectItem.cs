namespace Lexivo.Game;

/// <summary>One character to choose: its model on a card, with its name and buttons that turn it round.</summary>
public sealed class CharacterSelectItem : Component
{
    const int Poses = 3;
    const float ModelScale = 300;

    static readonly Vector3 ModelPosition = new(0, 18.7f, -100);

    public required Label _name;
    public float f_rotateSpeed = 5;
    public int target_cidx = 1;

    int pid = -1;
    Animator? _animator;
    SceneObject? _previewModel;
    int i_anim;
    voLocalize? _localizeName;
    CharacterRotate scr_characterRotate;

    public int GetPID => pid;

    /// <summary>A text key.</summary>
    public string Name
    {
        set => (_localizeName ??= _name.Require<voLocalize>()).SetIDParam(value);
    }

    public void SetPID(int value) => pid = value;

    /// <summary>Stands a model on the card, facing the player.</summary>
    public void Show(int instanceID, voCharacterRecord row, SceneObject model)
    {
        (pid, target_cidx, Name) = (instanceID, row.ID, row.Name);
        (_previewModel, _animator) = (model, model.GetBelow<Animator>());
        SetAnimation(ePlayerAnimation.Idle);

        voGameUtils.InitialzieCharacterComponent(model, nameof(Layer.UI));
        model.SetParent(Object);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (ModelPosition, Quaternion.Identity, new(ModelScale));
        ModelNodes.TurnBody(model, ModelNodes.FacingCamera);
        ModelNodes.ShowShadow(model, false);
    }

    public void SetAnimation(ePlayerAnimation animation) => _animator?.SetInteger(Windows.AnimationParameter, (int)animation);

    /// <summary>Goes round from idle to moving to attacking.</summary>
    public void NextAnimation()
    {
        i_anim = (i_anim + 1) % Poses;
        _animator?.SetBool("b_AnimMove", i_anim == 1);
        _animator?.SetBool("b_AnimAttack", i_anim == 2);
    }

    public void CharacterRotationStart(bool left) => scr_characterRotate = new(left, b_rotation: true);

    public void CharacterRotationEnd() => scr_characterRotate = scr_characterRotate with { b_rotation = false };

    protected override void OnPhysicsStep()
    {
        if (scr_characterRotate.b_rotation)
            _previewModel?.Rotate(0, scr_characterRotate.b_curLeft ? f_rotateSpeed : -f_rotateSpeed, 0);
    }

    readonly record struct CharacterRotate(bool b_curLeft, bool b_rotation);
}

/// <summary>On a turn button: the character of its card turns for as long as the button is held.</summary>
public sealed class CharaterRotationState : Component
{
    public bool b_isLeft;

    bool _isTurning;

    protected override void OnUpdate()
    {
        var held = Input.PointerIsHeld && Interface.Hovered?.IsWithin(Object) == true;
        if (held == _isTurning)
            return;

        _isTurning = held;
        var item = Object.GetAbove<CharacterSelectItem>()!;
        if (held)
            item.CharacterRotationStart(b_isLeft);
        else
            item.CharacterRotationEnd();
    }
}
