namespace Lexivo.Protocol;

/// <summary>The player's answer, empty after a fall.</summary>
public sealed class REQ_CS_MINIGAME_DOWN_QUIZCHECK
{
    public string answer = "";
}

/// <summary>The verdict, 1 for right, and the score so far.</summary>
public sealed class RES_SC_MINIGAME_DOWN_QUIZCHECK
{
    public int tf;
    public int score;
}

/// <summary>The verdict on another player's answer.</summary>
public sealed class NTF_SC_MINIGAME_DOWN_QUIZCHECK
{
    public string nick = "";
    public string tf = "";
    public int score;
}

/// <summary>The final ranking; each item belongs to the player at the same index.</summary>
public sealed class NTF_SC_MINIGAME_DOWN_RESULT
{
    public int AddGold;
    public List<DownRank> rankList = [];
    public List<PrtIvn> DropItem = [];
}

/// <summary>A row of the falling floor's ranking.</summary>
public sealed class DownRank
{
    public string nick = "";
    public int score;
    public int rank;
}
