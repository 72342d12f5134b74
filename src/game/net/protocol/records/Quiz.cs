namespace Lexivo.Protocol;

/// <summary>One whole question, as messages and question files carry it.</summary>
public sealed class WQUELIST
{
    public string tblNm = "";
    public int queIdx;
    public int checksum;
    public string language = "";
    public string code = "";
    public string title = "";
    public string desc = "";
    public List<LRBList> leftList = [];
    public List<LRBList> rightList = [];
    public List<LRBList> bottomList = [];
    public List<string> answers = [];
}

/// <summary>One part of a question: its text, and the paths of its picture and sound (empty when it has none).</summary>
public sealed class LRBList
{
    public string script = "";
    public string image = "";
    public string sound = "";
}

/// <summary>A reference to a question in the downloaded files; the last part of the table's path names the file.</summary>
public sealed class QUELIST
{
    public string TBL_NM = "";
    public int QUE_IDX;
}
