namespace Lexivo.Server;

/// <summary>A room with one player in it, and how far they have come through its questions.</summary>
public abstract class SoloRoom(MapRow map) : Room(map.ID, map.RoomType)
{
    public List<WQUELIST> Questions { get; private set; } = [];
    public int Answered { get; private set; }
    public int Right { get; private set; }
    public int Falls { get; protected set; }

    public WQUELIST? Asked => IsFinished ? null : Questions[Answered % Questions.Count];

    public abstract int QuestionCount { get; }
    public abstract bool IsFinished { get; }

    /// <summary>All that a finished game is worth, the gold for its right answers included.</summary>
    public abstract int Prize { get; }

    public static SoloRoom? For(MapRow? map) => map?.RoomType switch
    {
        eRoomType.Single => new IslandRoom(map),
        eRoomType.SingleSurvival or eRoomType.SingleRun => new PracticeRoom(map),
        _ => null,
    };

    public virtual void Begin(List<WQUELIST> questions) => (Questions, Answered, Right, Falls) = (questions, 0, 0, 0);

    public virtual void Score(bool right)
    {
        Answered++;
        Right += right ? 1 : 0;
    }
}

/// <summary>The survival or the race without a class: every question once.</summary>
public sealed class PracticeRoom(MapRow map) : SoloRoom(map)
{
    const int BonusPerRightAnswer = 5;

    public override int QuestionCount => 10;
    public override bool IsFinished => Answered == Questions.Count;
    public override int Prize => Right * (Progress.GoldPerRightAnswer + BonusPerRightAnswer);
}

/// <summary>The treasure island, followed bridge by bridge as the client plays it. A fall leads back to the stage's start.</summary>
public sealed class IslandRoom(MapRow map) : SoloRoom(map)
{
    int _bridges;
    int _wrongInARow;

    public override int QuestionCount => 40;
    public override bool IsFinished => _bridges == IslandCourse.Stages * IslandCourse.BridgesPerStage;

    public override int Prize =>
        IslandCourse.Treasure + IslandCourse.BridgesPerStage * Enumerable.Range(0, IslandCourse.Stages).Sum(IslandCourse.CoinsPerBridge);

    public override void Begin(List<WQUELIST> questions)
    {
        base.Begin(questions);
        (_bridges, _wrongInARow) = (0, 0);
    }

    public override void Score(bool right)
    {
        base.Score(right);
        (_bridges, _wrongInARow) = right ? (_bridges + 1, 0) : (_bridges, _wrongInARow + 1);
        if (_wrongInARow < IslandCourse.WrongAnswersToFall)
            return;

        _bridges -= _bridges % IslandCourse.BridgesPerStage;
        _wrongInARow = 0;
        Falls++;
    }
}
