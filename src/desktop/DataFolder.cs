using Microsoft.Extensions.Logging;
using Serilog;

namespace Lexivo.Desktop;

/// <summary>The folder that the game keeps its settings, downloads and log in.</summary>
static class DataFolder
{
    const long LargestLog = 2_000_000;

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lexivo");

    /// <summary>Makes the folder if need be and returns its full path.</summary>
    /// <exception cref="StartFailure">Nothing can be written there.</exception>
    public static string Prepare(string folder)
    {
        try
        {
            var full = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(full, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return full;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw StartFailure.UnwritableData(folder);
        }
    }

    /// <summary>The log file is shared, since a second game may run beside the first.</summary>
    public static ILoggerFactory OpenLog(string folder)
    {
        var file = new LoggerConfiguration().WriteTo.File(
            Path.Combine(folder, "lexivo.log"),
            shared: true, fileSizeLimitBytes: LargestLog, rollOnFileSizeLimit: true, retainedFileCountLimit: 2);
        return LoggerFactory.Create(logging => logging.AddSerilog(file.CreateLogger(), dispose: true));
    }
}
