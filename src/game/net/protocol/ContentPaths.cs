namespace Lexivo.Protocol;

/// <summary>The names under which the bake writes, the server serves and the game fetches the content files.</summary>
public static class ContentPaths
{
    public const string Config = "CONFIG/Config.json";
    public const string VersionService = "getVer";
    public const string TableList = "TableCheckSum.json";
    public const string NoticeCheckSum = "EVENT/NoticeCheckSum.json";
    public const string NoticePicture = "EVENT/Notice_News.png";

    /// <summary>The bundle that lists the others, and the folder in which they all lie.</summary>
    public const string ManifestBundle = "Android";

    // These lie under an edition's content folder.
    public const string Curriculum = "MAX_CURRICULUM_INFO.json";
    public const string Versions = "CURRENT_VERSION_INFO.json";
    public const string Questions = "QuestionData/";
    public const string QuestionZipList = Questions + "QUESTION_ZIP_QUEFILE_CHECKSUM.json";
}
