using Microsoft.Extensions.Logging;
using Serilog;

namespace Lexivo.Desktop;

/// <summary>The folder that the game keeps its settings, downloads and log in.</summary>
static class DataFolder
{
    public const string LogFile = "lexivo.log";

    const long LargestLog = 2_000_000;

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lexivo");

    /// <summary>Makes the folder if need be, and says what keeps the game from writing there.</summary>
    /// <returns>The folder's full path, and none or the reason that it cannot be used.</returns>
    public static (string Folder, StartFailure? Unusable) Prepare(string folder)
    {
        var full = FullPathOf(folder);
        try
        {
            Directory.CreateDirectory(full);
            File.Create(Path.Combine(full, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return (full, null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return (full, StartFailure.UnwritableData(full));
        }
    }

    /// <summary>
    /// The log file is shared, since a second game may run beside the first. When the data folder cannot take it, it goes to
    /// the system's folder for temporary files, and when that cannot either, nowhere.
    /// </summary>
    public static ILoggerFactory OpenLog(string folder, bool isUsable)
    {
        try
        {
            var file = new LoggerConfiguration().WriteTo.File(
                Path.Combine(isUsable ? folder : Path.GetTempPath(), LogFile),
                shared: true, fileSizeLimitBytes: LargestLog, rollOnFileSizeLimit: true, retainedFileCountLimit: 2);
            var logger = file.CreateLogger();
            return LoggerFactory.Create(logging => logging.AddSerilog(logger, dispose: true));
        }
        catch (Exception failure) when (!isUsable && failure is IOException or UnauthorizedAccessException)
        {
            return LoggerFactory.Create(_ => { });
        }
    }

    static string FullPathOf(string folder)
    {
        try
        {
            return Path.GetFullPath(folder);
        }
        catch (ArgumentException)
        {
            return folder;
        }
    }
}
