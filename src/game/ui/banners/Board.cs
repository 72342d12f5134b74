namespace Lexivo.Game;

/// <summary>The teacher's paged board of a survival game, with a <see cref="Record"/> a student.</summary>
public sealed class Board : Component
{
    public required Label _title, _page;
    public required Button _exitButton, _leftButton, _rightButton;
    public required SceneObject _startPoint;

    public void OnExit() => TeacherUI.AskToLeave();

    public void ToggleSound(bool on) =>
        StartRoutine(on ? voNetworkManager.Instance.NotifyNTF_CS_SOUND_ON() : voNetworkManager.Instance.NotifyNTF_CS_SOUND_OFF());
}

/// <summary>One student's row on the <see cref="Board"/>.</summary>
public sealed class Record : Component
{
    public required Label _rank, _name, _num, _total;
    public required Image _start, _end;
}
