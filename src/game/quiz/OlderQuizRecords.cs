namespace Lexivo.Game;

/// <summary>A word list in the older question format.</summary>
public sealed class WordQuizs
{
    public List<WordQuiz> quizTable = [];

    public static WordQuizs? GetObj(string text) => Json.Deserialize<WordQuizs>(text);
}

/// <summary>One word question in the older format.</summary>
public sealed class WordQuiz
{
    public int qidx, qtype;
    public string? words, qclass, quiz, quiz_explan, example, image;
}

/// <summary>One question in the format that came just before <see cref="WQUELIST"/>.</summary>
public sealed class QuizData
{
    public int qidx;
    public string? language, code, title, desc;
    public List<LRBList> leftList = [], rightList = [], bottomList = [];
    public List<string> answers = [];

    public static QuizData? GetObj(string text) => Json.Deserialize<QuizData>(text);
}

/// <summary>One part of a question in the older format.</summary>
public sealed class QuizScriptList
{
    public string? script, image, sound;
}

/// <summary>The four question tables of the older format.</summary>
public sealed class QuizListData
{
    public List<JsonQuizData>? GAME_BAS_2A_free_pic_4, GAME_PRI_5A_free_ox, GAME_PRI_5A_free_text_4, BASIC_lv02_m01_u01_ls01;

    public static QuizListData? GetObj(string text) => Json.Deserialize<QuizListData>(text);
}

/// <summary>One option of a <see cref="JsonQuizData"/>.</summary>
public sealed class Qlist
{
    public string? Qprint, image_path_s_1, image_path_s_2, sound_path_s_1, sound_path_s_2, video_path_s_1, video_path_s_2;
}

/// <summary>One question of a <see cref="QuizListData"/> table, with its explanation.</summary>
public sealed class JsonQuizData
{
    public List<Qlist>? qlist;
    public int qidx;
    public string? lang_code, template_code, title, answer;
    public List<string>? answers;
    public string? direction, script_1, script_2;
    public string? sound_path_m_1, sound_path_m_2, image_path_m_1, image_path_m_2, video_path_m_1, video_path_m_2, dlevel;
    public DateTime reg_time;
    public string? exp_script_1, exp_script_2, exp_sound_path_1, exp_sound_path_2;
    public string? exp_image_path_1, exp_image_path_2, exp_video_path_1, exp_video_path_2;
}
