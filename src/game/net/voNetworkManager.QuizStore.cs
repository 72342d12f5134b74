using System.Text.Json;

namespace Lexivo.Game;

// The questions of the battle or class game in progress, which arrive whole or as references into the downloaded files.
public sealed partial class voNetworkManager
{
    public List<WQUELIST> _listWQuiz = [];
    public List<QUELIST> _listQuiz = [];
    public readonly Dictionary<int, WQUELIST> _dicQuizData = [];
    public readonly List<string> _listQuizDataTable = [];

    // Class and single rooms send whole questions in every edition, so reads follow the list that was stored last.
    bool _readsReferences;

    public void SetQuizData(List<WQUELIST> listWQuiz)
    {
        _listWQuiz = [.. listWQuiz];
        _readsReferences = false;
        FieldUI.Instance?.SetQuizTotalCount();
    }

    public void SetQuizData(List<QUELIST> listQuiz)
    {
        _listQuiz = listQuiz;
        _readsReferences = true;
        foreach (var reference in listQuiz)
        {
            var table = reference.TBL_NM[(reference.TBL_NM.LastIndexOf('/') + 1)..];
            if (_listQuizDataTable.Contains(table))
                continue;

            _listQuizDataTable.Add(table);
            foreach (var question in ReadQuestionFile(table).OfType<WQUELIST>())
                _dicQuizData.TryAdd(question.queIdx, question);
        }
    }

    void ForgetQuizzes()
    {
        _listQuiz.Clear();
        _listWQuiz.Clear();
    }

    public int GetQuizCount() => _readsReferences ? _listQuiz.Count : _listWQuiz.Count;

    /// <summary>The question at a position of the current list; none outside the list, or when no file holds it.</summary>
    public WQUELIST? GetQuizData(int index)
    {
        if (index < 0 || index >= GetQuizCount())
            return null;

        if (!_readsReferences)
            return _listWQuiz[index];

        var number = _listQuiz[index].QUE_IDX;
        if (!_dicQuizData.TryGetValue(number, out var question))
            FieldUI.Instance?._quizMainUI?.SetDebug("Can't Find : ", number, "");
        return question;
    }

    WQUELIST?[] ReadQuestionFile(string table)
    {
        try
        {
            var folder = voGameUtils.MakeAppDataPath(_dataRootPath + ContentPaths.Questions);
            return voGameUtils.DeserializeFromFile<WQUELIST?[]>(SafePath.Combine(folder, table + ".json")) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The question file \"{table}\" cannot be read. {failure.Message}");
            return [];
        }
    }
}
