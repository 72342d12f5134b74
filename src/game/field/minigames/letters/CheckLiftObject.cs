namespace Lexivo.Game;

/// <summary>
/// A character's hands in the letter game. What the avatar can reach comes from the triggers it stands in; what another
/// player reaches for comes from the server.
/// </summary>
public sealed class CheckLiftObject : Component, ITriggerListener
{
    public const int NoSlot = -1;

    const float NearScale = 2;

    static readonly Vector3 NearOffset = new(0, 0.1f, 0);
    static readonly Vector3 Overhead = new(0, 1.3f, 0);

    /// <summary>The letter within reach.</summary>
    public SceneObject? _latter { get => field.OrNull(); set; }

    /// <summary>The cart within reach.</summary>
    public SceneObject? _board { get => field.OrNull(); set; }

    /// <summary>The letter being carried.</summary>
    public SceneObject? _instanceLatter { get => field.OrNull(); private set; }

    /// <summary>The server has judged the avatar's letter, and named its slot in <see cref="_strIndex"/>.</summary>
    public bool _boardArea { get; set; }

    public int _strIndex { get; set; }

    /// <summary>Destroys the carried letter.</summary>
    public void RemoveAll()
    {
        _instanceLatter?.Destroy();
        _instanceLatter = null;
    }

    /// <summary>The avatar's next move: it places a judged letter, puts an unwanted one back, or picks one up.</summary>
    public void HandleOwnLetter()
    {
        var team = voGameUtils.GetEntity(Object)?.GetAttribute<string>(eAttributeID.Team);
        if (_instanceLatter is null)
            PickUp();
        else if (_boardArea)
            PutOn(ClassExamUI._instance?.CartOf(team));
        else if (_latter is not null)
            PutOn(null);
        _boardArea = false;
    }

    /// <summary>Another player's next move, as the server has described it.</summary>
    public void HandleReportedLetter()
    {
        if (_instanceLatter is null)
            PickUp();
        else
            PutOn(_board);
        (_latter, _board) = (null, null);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tag.Board)
        {
            _board = other.Object;
        }
        else if (other.Object.Tag == Tag.Latter)
        {
            _latter?.LocalScale = Vector3.One;
            var letter = _latter = other.Object.Children[0];
            letter.SetActive(true);
            (letter.LocalPosition, letter.LocalScale) = (NearOffset, new(NearScale));
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object == _board)
        {
            _board = null;
        }
        else if (other.Object is { Tag: Tag.Latter, Children: [var letter, ..] })
        {
            (letter.LocalPosition, letter.LocalScale) = (Vector3.Zero, Vector3.One);
            if (letter == _latter)
                _latter = null;
        }
    }

    void PickUp()
    {
        if (_latter is not { } letter)
            return;

        _instanceLatter = letter.Clone(Object).Named(letter.Name).Scaled(1).With(new HoldRotation());
        _instanceLatter.LocalPosition = Overhead;
    }

    /// <summary>Without a cart, or a slot on it, the letter goes up in smoke.</summary>
    void PutOn(SceneObject? cart)
    {
        if (_instanceLatter is { } letter && cart?.Children.ElementAtOrDefault(_strIndex) is { } slot)
        {
            letter.Require<HoldRotation>().DestroyNow();
            voEngineUtils.Attach(slot, letter);
            letter.LocalAngles = new(90, 0, 0);
            _instanceLatter = null;
            Effects.Play(Object, Effects.Take("Action/ItemXX"), Vector3.Zero);
        }
        else
        {
            RemoveAll();
            Effects.Play(Object, Effects.Take("Action/ItemFail"), Vector3.Zero);
        }
    }
}
