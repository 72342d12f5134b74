/*
 * Applies the server's news of a class to the teacher's data and windows. The student list comes
 * with the reply to entering the room, and later sign-in notices look students up in it by
 * MEM_IDX. Rankings and results go straight to the screen.
 */
namespace Lexivo.Game;

// What the server tells the teacher of a class.
public sealed partial class voNetworkManager
{
    /// <summary>
    /// Null without an avatar or without this property on it, so callers must allow for both.
    /// </summary>
    static voTeacherModeProperty? ClassData => voEntityManager.Instance.Avatar?.GetProperty<voTeacherModeProperty>();

    void HandleRES_SC_TEACHER_ROOM_IN(RES_SC_TEACHER_ROOM_IN reply)
    {
        ClassData?.SetStudentList(reply.students);
        _listUser.Clear();
        GameManager.Instance.ResetCharacters();
        onNetworkEnd?.Invoke();
    }

    void HandleNTF_SC_TEACHER_ROOM_IN_MONSTER(NTF_SC_TEACHER_ROOM_IN_MONSTER boss) =>
        (GameManager.Instance._instanceIDBoss, GameManager.Instance._templateIDBoss) = (boss.instanceID, boss.templateID);

    void HandleRES_SC_TEACHER_QUIZ_SET(RES_SC_TEACHER_QUIZ_SET reply)
    {
        ClassData?.SetQuizData(reply.QUE_LIST);
        onNetworkEnd?.Invoke();
    }

    void HandleNTF_SC_TEACHER_STUDENT_LOG_IN(NTF_SC_TEACHER_STUDENT_LOG_IN notice)
    {
        if (ClassData is not { } taught || notice.students is null)
            return;

        List<Student> changed = [];
        foreach (var news in notice.students)
        {
            // A notice may name somebody who is not in this class's list; they are skipped.
            if (!taught._dicStudent.TryGetValue(news.MEM_IDX, out var student))
                continue;

            student.LOGIN_TF = news.LOGIN_TF;
            // Holds the listed students themselves, including those whose state was the same
            // before.
            changed.Add(student);
        }
        FieldUI.Instance?.UpdateInviteUI(changed);
    }

    void HandleNTF_SC_TEACHER_ROOM_RANKING(NTF_SC_TEACHER_ROOM_RANKING ranking) => FieldUI.Instance?.UpdateRankingUI(ranking.RANK_INFO);

    void HandleNTF_SC_TEACHER_ROOM_RESULT(NTF_SC_TEACHER_ROOM_RESULT result)
    {
        // Highest score first, with equal scores in the order received: 30, 50, 50 becomes 50, 50,
        // 30. ToList sorts once for both windows.
        var rows = result.RANK_INFO.OrderByDescending(row => row.score).ToList();
        FieldUI.Instance?.GameClear(rows);
        FieldUI.Instance?.CreateFanFareUI(rows);
    }
}
