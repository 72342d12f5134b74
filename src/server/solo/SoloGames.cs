/*
 * Runs the games played alone. Entering or restarting deals a fresh draw of questions into the
 * session's SoloRoom, which keeps the counts. An answer is judged against the question that room
 * is asking, and the one that finishes the game brings the rest of the prize.
 */
namespace Lexivo.Server;

/// <summary>Entering, playing and restarting the rooms that are played alone.</summary>
public sealed class SoloGames : Feature
{
    Progress Progress => Server.Get<Progress>();

    protected override void Register()
    {
        On(ToServer.REQ_CS_SINGLE_ROOM_IN, Enter);
        On(ToServer.REQ_CS_SINGLE_QUIZ_RESET, Reset);
        On(ToServer.REQ_CS_FIELD_QUIZ_CHECK, Judge, when: session => session.Room is SoloRoom);
        On(ToServer.REQ_CS_FIELD_QUIZ_LIST, RepeatList, when: session => session.Room is IslandRoom);

        // A new rank waits until the game is over, so that its window does not cover a question.
        Server.Get<Rooms>().Leaving += (session, room) =>
        {
            if (room is SoloRoom)
                Progress.Announce(session);
        };
    }

    static void RepeatList(Session session, REQ_QUIZ_LIST request)
    {
        // The cast rests on the condition given in Register: the session is in an IslandRoom,
        // which is a SoloRoom.
        var questions = ((SoloRoom)session.Room!).Questions;
        if (request.fidx == IslandCourse.QuizList)
            session.Send(ToClient.RES_SC_FIELD_QUIZ_LIST, new() { WQUE_LIST = questions, QUE_LIST = questions.ConvertAll(Course.Reference) });
        else
            session.Refuse("There is no such monster here.");
    }

    void Enter(Session session, REQ_CS_SINGLE_ROOM_IN request)
    {
        // For gives null for an unknown map as well as for a map of another room type, so both end
        // here.
        if (SoloRoom.For(Rules.Maps.Find(request.mapNo)) is not { } room)
        {
            session.Refuse("There is no such room.");
            return;
        }

        Server.Get<Rooms>().Enter(session, room);
        session.Send(ToClient.RES_SC_SINGLE_ROOM_IN, Deal<RES_SC_SINGLE_ROOM_IN>(session, room));
    }

    void Reset(Session session)
    {
        if (session.Room is SoloRoom room)
            session.Send(ToClient.RES_SC_SINGLE_QUIZ_RESET, Deal<RES_SC_SINGLE_QUIZ_RESET>(session, room));
        else
            session.Refuse("There is nothing to start again.");
    }

    T Deal<T>(Session session, SoloRoom room) where T : RES_SC_SINGLE_ROOM_IN, new()
    {
        // Begin also sets the room's counts to zero, and it has to run before Questions is read
        // for the reply.
        room.Begin(Rules.Course.Draw(session.Profile.week, room.QuestionCount, Server.Random));
        return new()
        {
            gameType = room.Type,
            QUE_LIST = room.Questions,
            midx = Rules.Monsters.First(monster => monster.IsBoss).ID,
            perGold = Progress.GoldPerRightAnswer,
        };
    }

    void Judge(Session session, REQ_CS_FIELD_QUIZ_CHECK request)
    {
        // Asked is null once the room is finished, so a late answer is refused and cannot bring
        // the reward a second time.
        if (session.Room is not SoloRoom { Asked: { } question } room)
        {
            session.Refuse("No question is waiting for an answer.");
            return;
        }

        var right = Progress.Judge(session, question, request.answers);
        // Score moves the room on to its next question, so the verdict has to be reached first and
        // IsFinished read afterwards.
        room.Score(right);
        session.Send(ToClient.RES_SC_FIELD_QUIZ_CHECK, new() { TF = right, userGold = session.Profile.gold });
        if (room.IsFinished)
            Reward(session, room);
    }

    void Reward(Session session, SoloRoom room)
    {
        // The right answers were paid for as they came, so only the difference is given now. At 10
        // gold each, 7 right in a PracticeRoom have brought 70, the prize is 7 * 15 = 105, and 35
        // are added. Math.Max keeps the difference from going below zero when falls on the island
        // have let the answers earn more than the prize.
        var paid = room.Right * Progress.GoldPerRightAnswer;
        var won = Math.Max(paid, room.Prize);
        Progress.GiveGold(session, won - paid);
        session.Send(ToClient.NTF_SC_SINGLE_QUIZ_RESULT, new() { userGold = session.Profile.gold, quizGold = won, retryCNT = room.Falls });
    }
}
