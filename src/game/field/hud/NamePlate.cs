namespace Lexivo.Game;

/// <summary>What both kinds of character display show: the nickname, the step, the level and its shield.</summary>
public abstract class NamePlate : Component
{
    public required SceneObject _info;
    public required Label _name;
    public required Label _step;
    public required Label _level;
    public required Image _shield;
    public required Label _shieldLevel;

    public abstract int Step { set; }

    public string Name
    {
        set => _name.Text = value;
    }

    public int Level
    {
        set => _level.Text = $"Lv{value}";
    }

    public string Shield
    {
        set => _shield.SpriteName = value;
    }

    public int ShieldLevel
    {
        set => _shieldLevel.Text = $"{value}";
    }

    public void SetActiveInfo(bool visible) => _info.SetActive(visible);

    /// <summary>Fills the whole plate, whatever it showed before it went into the pool.</summary>
    public virtual void Show(string nick, int step, int level)
    {
        var grade = TableRow.Level(level);
        (Name, Step, Level) = (nick, step, level);
        (Shield, ShieldLevel) = (grade?.Icon ?? "", grade?.Level ?? level);
        SetActiveInfo(true);
    }
}

/// <summary>A character's name plate and chat bubble in a map.</summary>
public sealed class CharacterHud : NamePlate
{
    const float BubblePadding = 20;

    Vector3? _infoPlace;
    Group? _fade;
    int? _row;

    public required Image _chatBg;
    public required Label _chat;

    public override int Step
    {
        set => Windows.ShowText(_step, TableRow.Step(value)?.Player ?? $"{value}");
    }

    public string Chat
    {
        set
        {
            _chat.Text = value;
            _chatBg.Size = _chat.Size + new Vector2(BubblePadding);
            SetActiveChat(true);
        }
    }

    public void SetActiveChat(bool visible) => _chatBg.Object.SetActive(visible);

    /// <summary>Lowers the plate by whole rows in a crowd; a negative row hides it.</summary>
    public void Stack(int row, float rowHeight)
    {
        // Asked every frame, and the plate seldom moves.
        if (_row == row)
            return;

        _row = row;
        _infoPlace ??= _info.LocalPosition;
        _info.LocalPosition = _infoPlace.Value + Vector3.Down * Math.Max(row, 0) * rowHeight;
        (_fade ??= _info.Get<Group>())?.Alpha = row < 0 ? 0 : 1;
    }

    public override void Show(string nick, int step, int level)
    {
        base.Show(nick, step, level);
        SetActiveChat(false);
        Stack(0, 0);
    }
}

/// <summary>A character's name plate on the canvas, where each edition has its own way of naming steps.</summary>
public sealed class CharacterHudCanvas : NamePlate
{
    const int PreparatorySteps = 25;

    voLocalizeCanvas? _localizeStep;

    public override int Step
    {
        set
        {
            _localizeStep ??= _step.Require<voLocalizeCanvas>();
            switch (voNetworkManager.Instance._targetURL)
            {
                case eTargetUrl.VELDRANOTH or eTargetUrl.VELDRANOTH_TEST when value < 0:
                    _localizeStep.SetParam($"P{value + PreparatorySteps}");
                    break;
                case eTargetUrl.TRUV_KEPO or eTargetUrl.TRUV_KEPO_TEST or eTargetUrl.GOR17_TEST
                    or eTargetUrl.TRUV_MORVIK or eTargetUrl.TRUV_MORVIK_TEST:
                    _localizeStep.SetIDParam($"{value}");
                    break;
                default:
                    _localizeStep.SetParam(value);
                    break;
            }
        }
    }
}
