namespace Lexivo.Protocol;

/// <summary>An answer in a survival or running room.</summary>
public sealed class Protocol_QuizAnswer
{
    public int qidx;
    public string answer = "";
}

/// <summary>The items of a survival duel.</summary>
public enum Type_Skill
{
    InstentItem_ATT,
    InstentItem_DEFEN,
    InstentItem_HEAL,
    InstentItem_REFL,
}
