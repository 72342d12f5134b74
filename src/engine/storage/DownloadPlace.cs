namespace Lexivo.Engine;

/// <summary>
/// Makes room for what the game downloads. Downloads are the game's own copies, which it can fetch again, so whatever stands
/// in their way inside the place that belongs to them, such as a file where a folder of downloads goes, is removed rather
/// than failing the download every time. That place is a folder or a file of the data folder, never the data folder
/// itself: where downloads have no place of their own, nothing is removed.
/// </summary>
public static class DownloadPlace
{
    /// <summary>Makes the folder; from <paramref name="root"/> down, a file that stands where a folder belongs is removed.</summary>
    /// <returns>The folder's full path.</returns>
    /// <exception cref="ArgumentException">The folder lies outside the root.</exception>
    public static string ForFolder(string root, string folder)
    {
        var (top, target) = (Full(root), Full(folder));
        var levels = Below(top, target);
        if (!IsOwnPlace(top))
            return Directory.CreateDirectory(target).FullName;

        Directory.CreateDirectory(Path.GetDirectoryName(top)!);
        var level = top;
        foreach (var name in levels.Prepend(""))
        {
            level = Path.Combine(level, name);
            if (File.Exists(level))
                Remove(level, File.Delete);
            Directory.CreateDirectory(level);
        }
        return target;
    }

    /// <summary>Makes the file's folder as <see cref="ForFolder"/> does, and removes a folder that stands where the file belongs.</summary>
    /// <param name="root">The folder of this kind of download, or the file itself.</param>
    /// <returns>The file's full path.</returns>
    /// <exception cref="ArgumentException">The file lies outside the root.</exception>
    public static string ForFile(string root, string file)
    {
        var (top, target) = (Full(root), Full(file));
        Below(top, target);
        var folder = Path.GetDirectoryName(target)!;
        if (top == target)
            Directory.CreateDirectory(folder);
        else
            ForFolder(top, folder);
        if (IsOwnPlace(top) && Directory.Exists(target))
            Remove(target, place => Directory.Delete(place, recursive: true));
        return target;
    }

    static string Full(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

    /// <summary>The names of the folders from the root down to the target.</summary>
    static string[] Below(string top, string target)
    {
        var below = Path.GetRelativePath(top, target);
        if (IsUpwards(below))
            throw new ArgumentException($"{target} lies outside {top}.");
        return below == "." ? [] : below.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>Whether the place lies inside the data folder, and is not the data folder itself.</summary>
    static bool IsOwnPlace(string top)
    {
        var below = Path.GetRelativePath(Full(App.DataFolder), top);
        return below != "." && !IsUpwards(below);
    }

    static bool IsUpwards(string relative) =>
        relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar) || Path.IsPathRooted(relative);

    static void Remove(string place, Action<string> remove)
    {
        Log.Warning($"{place} stood where a download belongs, and is removed.");
        remove(place);
    }
}
