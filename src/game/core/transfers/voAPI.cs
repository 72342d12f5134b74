using System.IO.Compression;

namespace Lexivo.Game;

/// <summary>Unpacks and packs zip archives.</summary>
public static class voAPI
{
    /// <summary>
    /// Writes every entry under the folder, replacing what is there, even a file where an entry's folder belongs or a folder
    /// where its file does. After an error the entries before it stay.
    /// </summary>
    /// <exception cref="IOException">An entry would land outside the folder.</exception>
    /// <exception cref="InvalidDataException">The archive or an entry is damaged.</exception>
    public static void ExtractZIPFile(string zipFilePath, string targetFolder)
    {
        using var archive = ZipFile.OpenRead(zipFilePath);
        DownloadPlace.ForFolder(targetFolder, targetFolder);
        foreach (var entry in archive.Entries.Where(entry => entry.FullName != "./"))
        {
            if (!SafePath.TryCombine(targetFolder, entry.FullName, out var destination))
                throw new IOException("IO_ExtractingResultsInOutside");

            var isFolder = Path.EndsInDirectorySeparator(destination);
            if (isFolder && entry.Length != 0)
                throw new IOException("IO_DirectoryNameWithData");

            if (isFolder)
                DownloadPlace.ForFolder(targetFolder, destination);
            else
                WholeFile.Write(DownloadPlace.ForFile(targetFolder, destination), entry.CopyChecked);
        }
    }

    /// <summary>Packs every file under the folder, but for those whose path is too long to open.</summary>
    public static void CreateZIPFile(string targetFolder, string zipFilePath)
    {
        var files = Directory.GetFiles(Path.GetFullPath(targetFolder), "*", SearchOption.AllDirectories);
        WholeFile.Write(zipFilePath, stream =>
        {
            using var archive = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true);
            foreach (var file in files.Except([Path.GetFullPath(zipFilePath)]).Order(StringComparer.Ordinal))
            {
                try
                {
                    archive.CreateEntryFromFile(file, Path.GetRelativePath(targetFolder, file).Replace('\\', '/'));
                }
                catch (PathTooLongException)
                {
                    Log.Warning($"{file} is left out of the archive: its path is too long.");
                }
            }
        });
    }
}
