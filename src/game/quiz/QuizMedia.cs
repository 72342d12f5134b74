using System.Diagnostics.CodeAnalysis;

namespace Lexivo.Game;

/// <summary>Finds the picture or sound that a question names: in the bundle, or as a loose file that is fetched and cached.</summary>
public static class QuizMedia
{
    const string Bundle = "quizdata";

    public static bool AreLoose => Network._rawdata;

    static voNetworkManager Network => voNetworkManager.Instance;

    static string CacheFolder => Path.Combine(App.DataFolder, Network._cdnType switch
    {
        eCDNType.Real => "",
        eCDNType.Local => "LOCAL",
        _ => "DEV",
    });

    /// <summary>Shows a question's picture on a board, or nothing when it cannot be had.</summary>
    public static void Show(string? rawPathName, Image image)
    {
        if (!AreLoose)
        {
            image.Sprite = FromBundle<Texture>(rawPathName);
            return;
        }

        TryReadPicture(rawPathName, out var picture);
        LoosePicture.Show(image, picture);
    }

    public static T? FromBundle<T>(string? rawPathName) where T : Asset
    {
        var path = "QuizData/" + Path.ChangeExtension(voGameUtils.RemoveFirstSlash(rawPathName ?? ""), null);
        return voResources.Load<Asset>(Bundle, path) as T;
    }

    /// <summary>False when there is no file to read. A file that is no picture gives true and none. The caller destroys it.</summary>
    public static bool TryReadPicture(string? rawPathName, out Texture? picture)
    {
        picture = null;
        try
        {
            if (!TryFetch(rawPathName, out var file))
                return false;

            picture = voEngineUtils.LoadTextureFromFile(file);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Says where a loose file is cached, after downloading it if need be. That place may still be empty, since a refused
    /// download leaves whatever was there. False when the path leads out of the cache or the file cannot be written.
    /// </summary>
    public static bool TryFetch(string? rawPathName, [NotNullWhen(true)] out string? file)
    {
        var path = voGameUtils.RemoveFirstSlash(rawPathName ?? "");
        if (!SafePath.TryCombine(CacheFolder, path, out file))
            return false;
        if (File.Exists(file) && !voTableUtils.GetSwitch("AlwaysDownloadQuizResouce"))
            return true;

        try
        {
            // Where the cache is the data folder itself, a question's folder may be one that the game keeps its settings or
            // its accounts in, so nothing there is cleared.
            DownloadPlace.ForFile(CacheFolder, file);
            // A content root that no transfer can reach is refused like any download that fails.
            var remote = Network._remoteS3RootURL + (Network._cdnType == eCDNType.Dev ? "DEV/" : "") + path;
            if (voNetworkUtils.CanFetch(remote))
                voNetworkUtils.HttpDownload(remote, file);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
