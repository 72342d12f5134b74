using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.Zip;
using Lexivo.Protocol;

namespace Lexivo.Game.Samples;

/// <summary>Packs and unpacks folders, with a password if wanted. A source is deleted only after the work has succeeded.</summary>
public static class ZipManager
{
    const int BestCompression = 9;

    /// <summary>Entries are named from the folder's parent. False when the folder does not exist.</summary>
    public static bool ZipFiles(string targetFolderPath, string zipFilePath, string? password, bool isDeleteFolder)
    {
        var folder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(targetFolderPath));
        if (!folder.Exists)
            return false;

        var paths = GenerateFileList(folder.FullName);
        using (var zip = new ZipOutputStream(File.Create(zipFilePath)) { Password = password })
        {
            zip.SetLevel(BestCompression);
            foreach (var path in paths)
            {
                zip.PutNextEntry(new(Path.GetRelativePath(folder.Parent!.FullName, path).Replace('\\', '/')));
                if (!path.EndsWith('/'))
                    zip.Write(File.ReadAllBytes(path));
            }
        }

        // A zip that was written into the folder would go with it.
        if (isDeleteFolder && !Path.GetFullPath(zipFilePath).StartsWith(folder.FullName + Path.DirectorySeparatorChar))
            folder.Delete(recursive: true);
        return true;
    }

    /// <summary>False when the zip does not exist, the password is wrong, or an entry is damaged or leads out of the folder.</summary>
    public static bool UnZipFiles(string zipFilePath, string unZipTargetFolderPath, string? password, bool isDeleteZipFile)
    {
        if (!File.Exists(zipFilePath))
            return false;

        try
        {
            using var zip = new ZipFile(zipFilePath) { Password = password };
            if (!zip.TestArchive(testData: true) || !zip.Cast<ZipEntry>().All(entry => Extract(zip, entry, unZipTargetFolderPath)))
                return false;
        }
        catch (SharpZipBaseException)
        {
            return false;
        }

        if (isDeleteZipFile)
            File.Delete(zipFilePath);
        return true;
    }

    /// <summary>The files of a folder tree, depth first; an empty folder is its path and "/".</summary>
    public static List<string> GenerateFileList(string Dir)
    {
        List<string> paths = [.. Directory.GetFiles(Dir).Order(), .. Directory.GetDirectories(Dir).Order().SelectMany(GenerateFileList)];
        return paths.Count > 0 ? paths : [Dir + "/"];
    }

    static bool Extract(ZipFile zip, ZipEntry entry, string folder)
    {
        if (!SafePath.TryCombine(folder, entry.Name.TrimEnd('/'), out var path))
            return false;

        Directory.CreateDirectory(entry.IsDirectory ? path : Path.GetDirectoryName(path)!);
        if (entry.IsDirectory)
            return true;

        using var packed = zip.GetInputStream(entry);
        using var file = File.Create(path);
        packed.CopyTo(file);
        return true;
    }
}
