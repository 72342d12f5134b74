/*
 * Gives bots the messages of class mode as chainable calls. A teacher opens a class, sets its quiz
 * and calls students; a called student comes to the room and answers there. The order matters,
 * since coming needs the call and answering needs the room.
 */
namespace Lexivo.Tests;

/// <summary>What bots do in class mode, as teacher or as student.</summary>
public static class BotClasses
{
    public const string Teacher = "Teacher";

    public static ServerSettings School => new() { Teachers = [Teacher] };

    extension(Bot bot)
    {
        public Bot OpenClass(eRoomType mode) => bot.Send(ToServer.REQ_CS_TEACHER_ROOM_IN, new() { MODE_TYPE = mode.ToString().ToUpperInvariant() });

        public Bot SetQuiz(int questions, int seconds = 120) =>
            bot.Send(ToServer.REQ_CS_TEACHER_QUIZ_SET, new() { CLS_IDX = 1, SET_IDX = 1, QUE_COUNT = questions, LIMITED_SECOND = seconds });

        public Bot Call(params IEnumerable<Session> students) =>
            bot.Send(ToServer.NTF_CS_TEACHER_STUDENT_CALL, new() { MEM_IDXS = [.. students.Select(student => student.Player.Index)] });

        // The room's number is read from the teacher's call, so this fails for a bot that was not
        // called.
        public Bot ComeToClass() => bot.Send(
            ToServer.REQ_CS_STUDENT_ROOM_IN_CLASS, new() { roomIdx = bot.Expect(ToClient.NTF_SC_STUDENT_CALL_TEACHER).roomIdx });

        /// <summary>Answers on from the given question, right for each "R" and wrong for each "W".</summary>
        public Bot AnswerInClass(string verdicts, int from = 0)
        {
            // The cast fails unless the bot is already in a class room. "RW" from 2 sends the
            // answers of question 2, then an empty list for question 3.
            var questions = ((ClassRoom)bot.Session.Room!).Questions;
            foreach (var (index, verdict) in verdicts.Index())
                bot.Send(ToServer.REQ_CS_STUDENT_ROOM_QUIZ_CHECK, new() { answers = verdict == 'R' ? questions[from + index].answers : [] });
            return bot;
        }
    }
}
