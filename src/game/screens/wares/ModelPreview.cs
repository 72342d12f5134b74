namespace Lexivo.Game;

/// <summary>A live picture of one character or monster, which a drag turns and a tap animates.</summary>
public sealed class ModelPreview : Component
{
    const int _width = 863;
    const int _height = 402;
    const float DegreesPerPixel = -0.3f;
    const float LongestTap = 0.2f;

    /// <summary>Far above any map, so that neither the field's camera nor the preview's sees what the other does.</summary>
    static readonly Vector3 Studio = new(0, 200, 0);

    Camera? _renderCamera;
    RenderTexture? _renderTexture;
    RenderTexture? _image;
    SceneObject? _pos;
    SceneObject? _uiOffset;
    Vector2 _prevPos;
    bool _flag;
    float _time;

    public SceneObject? _model { get; private set; }

    /// <summary>Stands in <see cref="Visuals.Soon"/> for the render texture of the next preview, whose surface is then made ahead.</summary>
    public static RenderTexture Ahead() => new(_width, _height);

    bool IsTouched => Interface.Selected == Object;

    public void Open()
    {
        voEngineUtils.CreateRenderCamera(
            Require<Image>(), Studio, _width, _height, out _renderCamera, out _renderTexture, out _image, out _pos);
        Listen(OnTouchBegin, OnTouchStay, OnTouchEnd);
    }

    /// <summary>The model goes with the camera, which it hangs under.</summary>
    public void Close()
    {
        if (_renderCamera is null)
            return;

        Listen(null, null, null);
        _renderCamera.Target = null;
        _renderCamera.Object.Destroy();
        _renderTexture?.Destroy();
        _image?.Destroy();
        (_renderCamera, _model, _uiOffset) = (null, null, null);
    }

    /// <summary>Shows a character that wears nothing.</summary>
    public void Show(voCharacterRecord row)
    {
        if (Load(CharacterAssets.AvatarBundle, CharacterAssets.Model(row), offsetNode: 1) is { } model)
            voGameUtils.InitialzieCharacterComponent(model, nameof(Layer.Avatar));
    }

    public void Show(voMonsterRecord row)
    {
        if (Load(CharacterAssets.MonsterBundle, CharacterAssets.Model(row), offsetNode: 2) is not { } model)
            return;

        voGameUtils.InitializeMonsterComponent(model, nameof(Layer.Monster));
        model.Get<voVolariBridge>()?.Enabled = false;
    }

    /// <summary>Returns the model to the pool fit for the field again, where it may be needed next.</summary>
    public void Clear()
    {
        if (!_model.Exists())
            return;

        voObjectPool.Instance.Restore(_model);
        ModelNodes.ResetBody(_model);
        foreach (var component in _model.Components)
            component.Enabled = true;
        (_model, _uiOffset) = (null, null);
    }

    public bool OnTouchBegin(Touch touch)
    {
        if (IsTouched)
            (_prevPos, _flag, _time) = (touch.Position, true, Time.PhysicsNow);
        return true;
    }

    public bool OnTouchStay(Touch touch)
    {
        if (_flag)
        {
            _model?.Rotate(0, (touch.Position.X - _prevPos.X) * DegreesPerPixel, 0);
            _prevPos = touch.Position;
        }
        return true;
    }

    public bool OnTouchEnd(Touch touch)
    {
        _flag = false;
        if (IsTouched && Time.PhysicsNow - _time < LongestTap)
            _model?.GetBelow<Animator>()?.SetInteger(Windows.AnimationParameter, (int)ePlayerAnimation.Selected);
        return true;
    }

    protected override void OnLateUpdate()
    {
        if (!_renderCamera.Exists())
            return;

        if (_model?.Children is [var body, ..] && _uiOffset is { } pose)
            (body.LocalPosition, body.LocalRotation, body.LocalScale) = (pose.LocalPosition, pose.LocalRotation, pose.LocalScale);
        voEngineUtils.ReadRenderTexture(_renderCamera, _renderTexture!, _image!);
    }

    protected override void OnDestroy() => Close();

    static void Listen(Func<Touch, bool>? begin, Func<Touch, bool>? stay, Func<Touch, bool>? end)
    {
        if (voInputManager.Instance is { } input)
            (input.OnTouchBegin, input.OnTouchStay, input.OnTouchEnd) = (begin, stay, end);
    }

    /// <summary>A model's shadow comes next after the node that gives its pose.</summary>
    SceneObject? Load(string bundle, string path, int offsetNode)
    {
        Clear();
        if ((_model = voCreateUtils.TakeModel(bundle, path, Studio, Quaternion.Identity)) is null)
            return null;

        _uiOffset = _model.Children.ElementAtOrDefault(offsetNode);
        _model.Children.ElementAtOrDefault(offsetNode + 1)?.SetActive(false);
        _model.SetParent(_pos);
        _model.ResetPlacement();
        return _model;
    }
}
