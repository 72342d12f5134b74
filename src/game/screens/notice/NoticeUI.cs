/*
 * Shows an event picture unless the player has hidden it for the day or no event is on.
 * CreateNoticeUI makes the window hidden, and Open reveals it once the server's checksum has been
 * read. If the kept checksum matches, the picture comes from the device; otherwise it is
 * downloaded and the new checksum is written afterwards. Hiding for the day stores the date in the
 * registry, where IsHiddenToday finds it.
 */
using System.Globalization;

namespace Lexivo.Game;

/// <summary>The event notice: a picture from the content server, kept on the device until its checksum changes.</summary>
public sealed class NoticeUI : Component
{
    public required Button _noView;
    public required Button _close;
    public required SceneObject _loading;
    public required Image _picture;

    internal SceneObject? _root;
    internal SceneObject? _parent;

    /// <summary>Run by the close button alone.</summary>
    public Action? CloseCallback { get; set; }

    /// <summary>The player has asked not to see the notice again today.</summary>
    public static bool IsHiddenToday => voEngineUtils.GetRegistry(Registry.CachingDate, "") == Today;

    /// <summary>
    /// The invariant culture keeps the text the same whatever calendar the device uses, since
    /// IsHiddenToday compares it as a string. The hiding lapses when the local date changes.
    /// </summary>
    static string Today => Time.Local.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
    static string ContentRoot => voNetworkManager.Instance._remoteS3RootURL;
    static string Folder => Path.GetDirectoryName(CheckSumFile)!;

    static string CheckSumFile => Path.Combine(App.DataFolder, ContentPaths.NoticeCheckSum);
    static string PictureFile => Path.Combine(App.DataFolder, ContentPaths.NoticePicture);

    public static NoticeUI CreateNoticeUI(SceneObject root, SceneObject parent)
    {
        var banner = Windows.Create<NoticeUI>("UI/Common/NoticeUI", root);
        (banner._root, banner._parent) = (root, parent);
        // The caller gets a window in every case, but it stays inactive unless Open finds a
        // readable checksum.
        banner.Object.SetActive(false);
        if (!IsHiddenToday && voNetworkManager.Instance._event)
            banner.Open();
        return banner;
    }

    public void OnNoView()
    {
        voEngineUtils.SetRegistry(Registry.CachingDate, Today);
        Object.SetActive(false);
    }

    public void OnClose()
    {
        Object.SetActive(false);
        CloseCallback?.Invoke();
    }

    void Open()
    {
        _noView.OnClick.Add(OnNoView);
        _close.OnClick.Add(OnClose);
        // A content root that is no web address gives a null reply, so no request is made and the
        // notice stays hidden.
        var reply = voGameUtils.IsWebAddress(ContentRoot) ? voNetworkUtils.HttpResponse(ContentRoot + ContentPaths.NoticeCheckSum) : null;
        if (!Json.TryDeserialize(reply, out voNoticeCheckSum latest))
            return;

        Object.SetActive(true);
        try
        {
            // File errors from here to the end of the block are logged and lead on to the
            // download, so a device that cannot keep the picture may still show it.
            DownloadPlace.ForFile(Folder, CheckSumFile);
            DownloadPlace.ForFile(Folder, PictureFile);
            // A match ends the method here, without downloading the picture.
            if (KeptPicture(latest) is { } kept)
            {
                LoosePicture.Show(_picture, kept);
                _loading.SetActive(false);
                return;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notice cannot be kept on this device. {failure.Message}");
        }

        // The checksum is kept only with its picture, or an old picture would pass for the new one from then on.
        voEngineUtils.LoadTexture(ContentRoot + ContentPaths.NoticePicture, PictureFile, _picture, adjustSize: false, () =>
        {
            _loading.SetActive(false);
            WholeFile.Write(CheckSumFile, reply!);
        });
    }

    /// <summary>
    /// Null means that the picture must be fetched: a file is missing, the kept checksum is
    /// unreadable, or it differs from the latest.
    /// </summary>
    static Picture? KeptPicture(voNoticeCheckSum latest) =>
        File.Exists(CheckSumFile) && File.Exists(PictureFile)
        && Json.TryDeserialize(File.ReadAllText(CheckSumFile), out voNoticeCheckSum kept) && kept.CheckSum == latest.CheckSum
            ? voEngineUtils.LoadTextureFromFile(PictureFile)
            : null;
}
