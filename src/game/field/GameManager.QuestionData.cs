using System.Text.Json;

namespace Lexivo.Game;

// After signing in, the question files on the device are brought up to date. Only zips whose checksum changed are fetched.
public sealed partial class GameManager
{
    public const string QuizDataFailureMessage = "Can't Load QuizData!!!";

    const string ChecksumMapFile = "QuestionZipFileChecksum.json";
    const int LocalContentPort = 8121;

    /// <summary>On the body of the course window, and clear of that window's title.</summary>
    static readonly Vector3 OnCourseWindow = new(0, -150, 0);

    Dictionary<string, long> _dicQuestionFileChecksum = [];

    /// <summary>The edition's own folder of question data, with everything in it.</summary>
    static string DataRoot => voGameUtils.MakeAppDataPath(Network._dataRootPath);

    static string QuestionFolder => voGameUtils.MakeAppDataPath(Network._dataRootPath + ContentPaths.Questions);

    /// <summary>On the course window when the download comes from there, which then waits beneath it; else in the middle.</summary>
    static Vector3 DownloadIndicatorPosition => LoginUI.Instance?._productUI.Exists() == true ? OnCourseWindow : Vector3.Zero;

    static string ChecksumMapPath => voGameUtils.MakeAppDataPath(Network._cdnType == eCDNType.Dev ? "DEV" : "") + ChecksumMapFile;

    /// <summary>The completion of a sign-in.</summary>
    public void Callback_LOGIN()
    {
        Network.onNetworkEnd = null;
        StartRoutine(DownloadQuizData());
    }

    /// <summary>The signed-in player's download, from wherever the edition keeps its questions.</summary>
    public IEnumerator DownloadQuizData()
    {
        var profile = Network.UserInfo ?? new();
        return Network._quizDataRemote
            ? DownloadQuizDataFromRemoteCDN(profile.COURSE, profile.LEVEL, profile.UNIT)
            : DownloadQuizDataFromLocalCDN();
    }

    /// <summary>The whole course is fetched, wherever in it the player stands.</summary>
    public IEnumerator DownloadQuizDataFromRemoteCDN(int course, int level, int unit)
    {
        if (Network._useQuizIndex)
        {
            var indicator = IndicatorUI.CreateIndicatorUI(Vector3.Zero, true);
            indicator?.SetLocalPosition(DownloadIndicatorPosition);
            indicator?.SetActivePercent(false);
            indicator?.SetActiveDesc(true);
            foreach (var step in QuestionDataSteps(indicator))
            {
                if (!Succeeds(step))
                {
                    IndicatorUI.DestoryUI();
                    voWidgetUtils.OpenPopupMessage(QuizDataFailureMessage, okAction: AbandonSignIn);
                    yield break;
                }
                yield return null;
            }
            IndicatorUI.DestoryUI();
        }

        if (voNetworkManager.SignsInByToken)
            GamePlay.Instance?.SetActiveGameStart(true);
        else
            SceneManager_LEXIVO.Load(voTableUtils.GetSwitch("UseQRCode") ? "QRCode" : "CharacterSelect");
    }

    /// <summary>Fetches nothing: it uses the files on the device, and points later requests at the local server.</summary>
    public IEnumerator DownloadQuizDataFromLocalCDN()
    {
        IndicatorUI.CreateIndicatorUI(Vector3.Zero, true)?.SetActivePercent(false);
        Network._cdnType = eCDNType.Local;
        Network._remoteS3RootURL = $"ftp://{Network._localServerIP}:{LocalContentPort}/";
        yield return Wait.EndOfFrame;

        IndicatorUI.DestoryUI();
        SceneManager_LEXIVO.Load("CharacterSelect");
    }

    /// <summary>A frame's work each. A step that fails throws.</summary>
    IEnumerable<Action> QuestionDataSteps(IndicatorUI? indicator)
    {
        QuestionZipFileChecksumItem[] zips = [];
        Network._cdnType = Network._dataRootPath.Contains("DEV") ? eCDNType.Dev : eCDNType.Real;

        yield return ReadChecksumMapOrForgetIt;
        // Nothing depends on what the curriculum and version files say, so they only have to arrive.
        yield return () => Download(Network._dataRootPath, ContentPaths.Curriculum);
        yield return () => zips = Read<QuestionZipFileChecksumItem[]>(ContentPaths.QuestionZipList);
        foreach (var zip in zips.Where(zip => zip is null || !IsUnpacked(zip)))
            yield return () => Unpack(zip ?? throw new JsonException("The list of zips has an empty entry."));
        yield return () => Download(Network._dataRootPath, ContentPaths.Versions);
        yield return SaveChecksumMap;

        bool IsUnpacked(QuestionZipFileChecksumItem zip) =>
            _dicQuestionFileChecksum.TryGetValue(zip.file, out var checksum) && checksum == zip.checksum;

        T Read<T>(string name) =>
            voGameUtils.DeserializeFromFile<T>(Download(Network._dataRootPath, name)) ?? throw new JsonException($"{name} is empty.");

        void Unpack(QuestionZipFileChecksumItem zip)
        {
            var archive = Download(Network._dataRootPath + ContentPaths.Questions, zip.file);
            try
            {
                voAPI.ExtractZIPFile(archive, QuestionFolder);
            }
            finally
            {
                File.Delete(archive);
            }
            _dicQuestionFileChecksum[zip.file] = zip.checksum;
        }

        string Download(string folder, string name)
        {
            var path = DownloadPlace.ForFile(DataRoot, SafePath.Combine(voGameUtils.MakeAppDataPath(folder), name));
            var url = Network._remoteS3RootURL + folder + name;
            indicator.OrNull()?.SetDesc(string.Format(voTableUtils.GetString("Downloading"), Path.GetFileName(path)));
            return voGameUtils.IsWebAddress(url) && voNetworkUtils.HttpDownload(url, path)
                ? path
                : throw new IOException($"{name} did not arrive.");
        }
    }

    /// <summary>
    /// The map tells what was unpacked into the question folder. Without that folder nothing is, and the map on the device
    /// says so at once, or a download that fails before its end would leave it claiming every zip that it names.
    /// </summary>
    void ReadChecksumMapOrForgetIt()
    {
        if (Directory.Exists(QuestionFolder))
        {
            _dicQuestionFileChecksum = ReadChecksumMap();
            return;
        }

        _dicQuestionFileChecksum = [];
        if (Path.Exists(ChecksumMapPath))
            SaveChecksumMap();
    }

    void SaveChecksumMap() =>
        voGameUtils.SerializeToFile(_dicQuestionFileChecksum, DownloadPlace.ForFile(ChecksumMapPath, ChecksumMapPath));

    static Dictionary<string, long> ReadChecksumMap()
    {
        Dictionary<string, long>? map = null;
        Succeeds(() => map = voGameUtils.DeserializeFromFile<Dictionary<string, long>>(ChecksumMapPath));
        return map ?? [];
    }

    static bool Succeeds(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or JsonException or UnauthorizedAccessException)
        {
            Log.Warning($"Question data: {failure.Message}");
            return false;
        }
    }

    static void AbandonSignIn()
    {
        voRoutineHost.StartRoutine(Network.NotifyDISCONNECT());
        Network.OnServerDisconnect();
    }
}
