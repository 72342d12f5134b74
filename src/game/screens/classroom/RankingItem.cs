/*
 * Shows one student's place, name, gold and progress on the ranking board. RankingUI calls Show
 * and then sets PlayerScore, which gives the gauge its start and its target; OnUpdate moves it
 * from one to the other.
 */
using Lexivo.Protocol;

namespace Lexivo.Game;

/// <summary>One student's row of a class ranking.</summary>
public sealed class RankingItem : Component
{
    public const string Path = "UI/System/Ranking/RankingItem";

    const float GaugeSpeed = 0.5f;

    public required Gauge _slider;
    public required Image _medal;
    public required Label _rank, _nickname, _gold;
    public required SceneObject _finish, _bg, _bg2;

    RankingUI.PlayerScore? _playerScore;
    float _target;

    public string ID { get; private set; } = "";
    public int Gold { set => Windows.ShowAmount(_gold, value); }

    public string Nickname
    {
        get => _nickname.Text;
        set => _nickname.Text = value;
    }

    public int Rank
    {
        set
        {
            Ranks.ShowMedal(_medal, _rank, value);
            _bg.SetActive(value <= Ranks.OnPodium);
            _bg2.SetActive(value > Ranks.OnPodium);
        }
    }

    public RankingUI.PlayerScore PlayerScore
    {
        // The gauge starts where this student's last stood, since a row may be handed another
        // student.
        set => (_playerScore, _target, _slider.Value) = (value, FieldUI.Share(value._score, value._total), value._sliderValue);
    }

    public void Show(RANKINFO student) => (ID, Nickname, Rank, Gold) = (student.nick, student.nick, student.rank, student.rewardGold);

    public void SetActiveFinish(bool value) => _finish.SetActive(value);

    protected override void OnUpdate()
    {
        // The gauge climbs by 0.5 a second, so from 0.2 to 0.8 takes 1.2 seconds; a lower target
        // is reached at once through Min. The value is written back to the score so that it
        // outlives the row.
        if (_playerScore is not null && _slider.Value != _target)
            _playerScore._sliderValue = _slider.Value = MathF.Min(_target, _slider.Value + Time.Delta * GaugeSpeed);
    }
}
