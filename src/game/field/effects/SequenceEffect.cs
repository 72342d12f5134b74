namespace Lexivo.Game;

/// <summary>Plays a sprite sheet on its renderer like a flip book, row by row from the top left.</summary>
public sealed class SequenceEffect : Component
{
    public int _width = 1;
    public int _height = 1;
    public int _imageCount;
    public float _changeSec;
    public int _changeFrame;
    public bool _isTimer;
    public bool _isLoop = true;
    public bool _awakeStart = true;
    public Renderer? _renderer;
    public AudioSource? _audioSource;

    public void StartSequence()
    {
        Object.SetActive(true);
        StopAllRoutines();
        if (Object.IsActiveInScene)
            StartRoutine(Play());
    }

    public void EndSequence()
    {
        StopAllRoutines();
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        _renderer ??= Get<Renderer>();
        _audioSource ??= Get<AudioSource>();
    }

    // Not on creation itself: its audio source, listed before it, cannot play until it is enabled.
    protected override void OnEnable()
    {
        if (_awakeStart)
            StartRoutine(Play());
        _awakeStart = false;
    }

    IEnumerator Play()
    {
        if (_width == 1 || _height == 1)
            _imageCount = _width * _height;
        _audioSource?.Play();
        while ((_renderer ??= Get<Renderer>()) is null)
            yield return null;

        var material = _renderer!.Material;
        var tile = material.TextureScale = Vector2.One / new Vector2(_width, _height);
        do
        {
            // At least one tile for at least one frame, or a loop would never let go.
            for (var n = 0; n < Math.Max(_imageCount, 1); n++)
            {
                var (row, column) = Math.DivRem(n, _width);
                material.TextureOffset = new(column * tile.X, 1 - (row + 1) * tile.Y);
                yield return _isTimer && _changeSec > 0 ? Wait.Seconds(_changeSec) : null;
                for (var frame = 1; !_isTimer && frame < _changeFrame; frame++)
                    yield return null;
            }
        }
        while (_isLoop);
        Object.SetActive(false);
    }
}

/// <summary>Starts and ends several sequences together.</summary>
public sealed class SequenceEffectsGroup : Component
{
    public List<SequenceEffect> list_sequenceEff = [];

    public void DoSequence(bool active)
    {
        foreach (var effect in list_sequenceEff)
        {
            if (active)
                effect.StartSequence();
            else
                effect.EndSequence();
        }
    }
}
