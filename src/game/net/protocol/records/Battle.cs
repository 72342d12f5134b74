namespace Lexivo.Protocol;

/// <summary>A record that can give its own JSON text.</summary>
public abstract class ProtoColBase
{
    public string getThisStr() => Json.Serialize(this);
}

/// <summary>Opens a battle with the monster of this instance ID.</summary>
public sealed class REQ_QUIZ_LIST : ProtoColBase
{
    public int fidx;
}

/// <summary>The chosen option, the pieces of a solved puzzle, or nothing for a failed one.</summary>
public class REQ_CS_FIELD_QUIZ_CHECK
{
    public List<string> answers = [];
}

/// <summary>A battle's questions, as references and whole; the edition decides which list is read.</summary>
public sealed class RES_SC_FIELD_QUIZ_LIST
{
    public List<QUELIST> QUE_LIST = [];
    public List<WQUELIST> WQUE_LIST = [];
    public int midx;
    public int perGold;
    public int attack;
    public int hp;
}

/// <summary>The verdict on an answer, the gold after it, and whether it was the last wrong answer allowed.</summary>
public class RES_SC_FIELD_QUIZ_CHECK
{
    public bool TF;
    public int userGold;
    public bool lastTF;
}

/// <summary>The verdict on another player's answer.</summary>
public sealed class NTF_SC_FIELD_QUIZ_CHECK
{
    public string nick = "";
    public int instanceID;
    public bool TF;
    public bool lastTF;
}

/// <summary>Names another player and the monster of their battle.</summary>
public class BattleNotice
{
    public int instanceID;
    public string nick = "";
}

/// <summary>Another player opened a battle.</summary>
public sealed class NTF_SC_FIELD_QUIZ_LIST : BattleNotice;

/// <summary>Another player gave up.</summary>
public sealed class NTF_SC_FIELD_QUIZ_GIVEUP : BattleNotice;

/// <summary>Another player's battle is over.</summary>
public sealed class NTF_SC_FIELD_QUIZ_END : BattleNotice;

/// <summary>A monster beat another player.</summary>
public sealed class NTF_SC_FIELD_QUIZ_FAIL_ANOTHER : BattleNotice
{
    public int quizGold;
    public int bounsGold;
}

/// <summary>Another player caught a monster.</summary>
public sealed class NTF_SC_FIELD_QUIZ_RESULT_ANOTHER
{
    public string nick = "";
    public int quizGold;
    public int bounsGold;
    public int instanceID;
}

/// <summary>The player's gold after giving up.</summary>
public class RES_SC_FIELD_QUIZ_GIVEUP
{
    public int userGold;
    public int quizGold;
    public int bonusGold;
    public bool monsterCatch;
}

/// <summary>The player lost, and keeps this gold and experience.</summary>
public sealed class NTF_SC_FILED_QUIZ_FAIL : RES_SC_FIELD_QUIZ_GIVEUP
{
    public int rExp;
    public int rCurExp;
}

/// <summary>The player won: gold, stars, experience and perhaps an item.</summary>
public sealed class NTF_SC_FIELD_QUIZ_RESULT
{
    public int userGold;
    public int quizGold;
    public int bonusGold;
    public int mstar;
    public int materStar;
    public bool monsterCatch;
    public int rExp;
    public int rCurExp;
    public int dropItemID;
    public PrtIvn? dropItem;
}
