/*
 * Plays whole class games between bots on one test server and collects every student's wait for a
 * verdict. The teacher starts each game anew, and the waits of all games after the warm-up share
 * one list, from which the 99th percentile is read.
 */
using System.Diagnostics;
using Lexivo.Server;
using Lexivo.Tests;

namespace Lexivo.Bench;

/// <summary>How long a student waits for a verdict when the whole class answers in the same instant and is served in turn.</summary>
sealed class ClassVerdicts : IBudget
{
    const int Students = 40;
    const int Games = 6;
    const int WarmUpGames = 2;

    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var server = new TestServer(BotClasses.School with { DataFolder = rig.NewFolder() });
        var students = Enumerable.Range(1, Students).Select(number => server.SignIn($"Kid{number}").EnterMap()).ToList();
        var teacher = server.SignIn(BotClasses.Teacher).OpenClass(eRoomType.Run).Call(students.Select(student => student.Session));
        students.ForEach(student => student.ComeToClass());

        List<double> waits = [];
        for (var game = 0; game < Games; game++)
        {
            // Emptied as the third game begins, so four of the six games count.
            if (game == WarmUpGames)
                waits.Clear();

            teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_STUDENT_READY).SetQuiz(Classes.QuestionsPerSet).Send(ToServer.NTF_CS_TEACHER_ROOM_START);
            for (var question = 0; question < Classes.QuestionsPerSet; question++)
            {
                // All students share this start, so a wait includes the answers served before it,
                // and the last student's spans the whole class.
                var start = Stopwatch.GetTimestamp();
                foreach (var student in students)
                {
                    student.AnswerInClass("R", from: question);
                    waits.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                server.Advance(1);
                students.Append(teacher).ToList().ForEach(bot => bot.Forget());
            }
        }

        waits.Sort();
        // Sorted ascending, 1600 waits would give index 1584.
        yield return new($"A verdict with {Students} students answering at once, 99th percentile", waits[waits.Count * 99 / 100], "ms", Budget: 20);
    }
}
