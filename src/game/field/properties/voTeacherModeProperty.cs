/*
 * Keeps what a teacher's class needs: quiz sets sorted by mode, and the questions and students of
 * the current class. SetValue flattens the user's classes into the two set lists, which GetValue
 * reads by room type; SetQuizData and SetStudentList swap in new lists.
 */
namespace Lexivo.Game;

/// <summary>The quiz sets that a teacher can choose from, and the students, questions and times of the class in progress.</summary>
public sealed class voTeacherModeProperty : voProperty
{
    public long _startTime;
    public long _endTime;
    public int _limitedTime;
    public List<QUELIST> _listQuiz = [];
    public List<Student> _listStudent = [];
    public readonly Dictionary<int, Student> _dicStudent = [];
    public readonly List<TeacherModeItem> _listRunning = [];
    public readonly List<TeacherModeItem> _listSurvival = [];

    public void SetValue(UserInfo userInfo)
    {
        // Appends, so a second call would list the sets again after the first ones.
        _listRunning.AddRange(SetsOf(userInfo, "RUN"));
        _listSurvival.AddRange(SetsOf(userInfo, "SURVIVAL"));
    }

    /// <summary>
    /// Any room type other than Run gets the survival sets.
    /// </summary>
    public List<TeacherModeItem> GetValue(eRoomType roomType) => roomType == eRoomType.Run ? _listRunning : _listSurvival;

    public TeacherModeItem GetValue(eRoomType roomType, int index) => GetValue(roomType)[index];

    public void SetQuizData(List<QUELIST> questions) => _listQuiz = questions;

    public void SetStudentList(List<Student>? students)
    {
        // Null leaves the earlier students in place; an empty list clears them.
        if (students is null)
            return;

        // The caller's list itself is kept, and the dictionary is rebuilt from it. If a MEM_IDX
        // occurs twice, the dictionary has the later student.
        _listStudent = students;
        _dicStudent.Clear();
        foreach (var student in students)
            _dicStudent[student.MEM_IDX] = student;
    }

    /// <summary>
    /// Gives one item per set, in class order: two classes with three RUN sets each give six. Null
    /// lists at any level count as empty.
    /// </summary>
    static IEnumerable<TeacherModeItem> SetsOf(UserInfo userInfo, string modeType) =>
        from taught in userInfo.CLASS_INFO ?? []
        from mode in taught.QUE_MODE_LIST ?? []
        where mode.MODE_TYPE == modeType
        from set in mode.SET_LIST ?? []
        select new TeacherModeItem(taught.CLS_IDX, taught.CLS_NM, set.setIdx, set.setNm, set.QUE_COUNT);
}

/// <summary>A quiz set offered to a class, with its number of questions.</summary>
public sealed record TeacherModeItem(int _classID, string _className, int _subjectID, string _subjectName, int _count);
