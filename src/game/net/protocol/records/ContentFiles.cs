namespace Lexivo.Protocol;

/// <summary>The remote configuration: whether the service is open, and what to say when it is not.</summary>
public sealed class voConfig
{
    public bool ServerActive;
    public string Message = "";
}

/// <summary>The version service's reply: status -1 demands an update, any other says where the servers and content are.</summary>
public sealed class voVersionURL
{
    public int status;
    public string? remoteServerURL;
    public string? assetBundleURL;
    public string? quizURL;
    public string? contentPath;
    public string? serverType;
    public string? TableDataPath;
}

/// <summary>The list of table files, in download order.</summary>
public sealed class voTableCheckSum
{
    public voFileCheckSum[] ListCheckSum = [];

    public void Add(string fileName, byte checkSum) =>
        ListCheckSum = [.. ListCheckSum, new() { FileName = fileName, CheckSum = checkSum }];
}

/// <summary>A table file and its checksum.</summary>
public sealed class voFileCheckSum
{
    public string FileName = "";
    public byte CheckSum;
}

/// <summary>The highest position that the course reaches.</summary>
public sealed class MaxCurriculumInfo
{
    public int COURSE;
    public int LEVEL;
    public int UNIT;
    public int LESSON;
}

/// <summary>The version of one content file.</summary>
public sealed class CurrentVersionInfo
{
    public string FILE = "";
    public int VER;
    public string DATE = "";
}

/// <summary>A zip of question files, with the checksum that tells whether it has changed.</summary>
public sealed class QuestionZipFileChecksumItem
{
    public string file = "";
    public long checksum;
}

/// <summary>Tells whether the notice picture has changed.</summary>
public sealed class voNoticeCheckSum
{
    public byte CheckSum;
}

/// <summary>The server target, which picks an edition's servers, language rules and sign-in service.</summary>
public enum eTargetUrl
{
    NONE,
    LOCAL,
    VELDRANOTH,
    VELDRANOTH_TEST,
    TRUV_KEPO,
    TRUV_KEPO_TEST,
    GOR17_TEST,
    TRUV_MORVIK,
    TRUV_MORVIK_TEST,
    B2C,
    SIVORANTE_KEPO,
    SIVORANTE_KEPO_TEST,
    TANDREL,
    TANDREL_TEST,
    PADMERISTO,
    PADMERISTO_TEST,
    SIVORANTE_ZELMAR,
    SIVORANTE_ZELMAR_TEST,
}

/// <summary>The kind of content server that the question data came from.</summary>
public enum eCDNType
{
    Real,
    Dev,
    Local,
}
