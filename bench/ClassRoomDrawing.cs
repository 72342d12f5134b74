/*
 * Plays a class room question on a test server once per room mode and hands the running scene to
 * the rig for its drawing figure. Each mode gets a server and a game of its own, both disposed
 * before the next mode starts.
 */
using Lexivo.Protocol;
using Lexivo.Tests;

namespace Lexivo.Bench;

/// <summary>What a class room costs to draw for a student in the middle of a question, with seven classmates about.</summary>
sealed class ClassRoomDrawing : IBudget
{
    const int Classmates = 7;

    static readonly (eRoomType Mode, string What)[] Rooms = [(eRoomType.Survival, "the survival arena"), (eRoomType.Run, "the race track")];

    public IEnumerable<Figure> Measure(Rig rig)
    {
        foreach (var (mode, what) in Rooms)
        {
            using var server = new TestServer(BotClasses.School);
            using var play = Playthrough.Launch(server: server).EnterField();
            var kids = Enumerable.Range(1, Classmates).Select(number => server.SignIn($"Kid{number}").EnterMap()).ToList();
            var teacher = server.SignIn(BotClasses.Teacher).OpenClass(mode).SetQuiz(10).Call([play.Session, .. kids.Select(kid => kid.Session)]);
            // Classmates stand 0.6 apart in a row: from -2 to 1.6 on the race track, from -4.4 to
            // -0.8 in the arena.
            foreach (var (index, kid) in kids.Index())
                kid.ComeToClass().MoveTo(mode == eRoomType.Run ? index * 0.6f - 2 : index * 0.6f - 4.4f, 0);
            play.AwaitScene(mode.ToString());
            teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_START);
            play.Await<Quiz_Main>();
            play.Wait(1);
            yield return rig.Drawing(what);
        }
    }
}
