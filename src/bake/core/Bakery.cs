using System.Collections.Concurrent;

namespace Lexivo.Bake;

/// <summary>What a bake did.</summary>
public sealed record BakeReport(int Written, int Removed, IReadOnlyList<BakeException> Errors);

/// <summary>One run of the bake: hands sources to the steps and makes those of their outputs that are out of date.</summary>
public sealed partial class Bakery
{
    readonly BakeFolders _folders;
    readonly Ledger _ledger;
    readonly Dictionary<string, SourceLine> _claims = new(StringComparer.OrdinalIgnoreCase);
    readonly List<Action> _jobs = [];
    readonly ConcurrentQueue<BakeException> _errors = [];
    int _written;

    Bakery(BakeFolders folders)
    {
        _folders = folders;
        _ledger = new Ledger(folders);
        _sources = [.. SourceFile.Under(folders.Sources).Where(file => file.Extension != ".cs")];
        Painter = new Painter(this);
    }

    public Painter Painter { get; }

    public static BakeReport Run(BakeFolders folders, IEnumerable<IBakeStep> steps)
    {
        using var turn = Ledger.WaitForTurn(folders);
        var bakery = new Bakery(folders);
        foreach (var stage in steps.GroupBy(step => step.Stage).OrderBy(stage => stage.Key))
        {
            if (bakery._errors.IsEmpty)
                bakery.RunStage(stage);
        }

        // A step that failed has not claimed all of its outputs, so what is unclaimed need not be obsolete.
        var removed = bakery._errors.IsEmpty ? bakery.RemoveUnclaimed() : 0;
        bakery._ledger.Save();
        return new BakeReport(bakery._written, removed, [.. bakery._errors.DistinctBy(error => error.Message)]);
    }

    /// <summary>
    /// Orders an output that is costly to make. The recipe runs later, on any thread, and only if one of the
    /// ingredients (source files, texts, numbers, or lists of these) differs from the last time.
    /// </summary>
    public void Make(string output, SourceLine origin, object[] ingredients, Func<byte[]> recipe)
    {
        Claim(output, origin);
        var fingerprint = _ledger.Fingerprint(ingredients);
        if (_ledger.Holds(output, fingerprint) && File.Exists(PathOf(output)))
            return;

        _ledger.Forget(output);
        _jobs.Add(() =>
        {
            Store(output, Follow(recipe, origin));
            _ledger.Note(output, fingerprint);
        });
    }

    /// <summary>Orders an output that is cheap to make; a file that already holds these bytes is left alone.</summary>
    public void Write(string output, SourceLine origin, byte[] bytes)
    {
        Claim(output, origin);
        _ledger.Forget(output);
        _jobs.Add(() => Store(output, bytes));
    }

    public void Copy(string output, SourceFile source) => Make(output, source, [source], source.ReadBytes);

    /// <summary>Notes a fault in a source and goes on, so that one build reports as many as it can.</summary>
    public void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (BakeException error)
        {
            _errors.Enqueue(error);
        }
    }

    void RunStage(IEnumerable<IBakeStep> steps)
    {
        foreach (var step in steps)
            Attempt(() => step.Run(this));
        Parallel.ForEach(_jobs, Attempt);
        _jobs.Clear();
        _finished = [.. _claims.Keys.Order(StringComparer.Ordinal).Select(output => new SourceFile(PathOf(output), output))];
    }

    static byte[] Follow(Func<byte[]> recipe, SourceLine origin)
    {
        try
        {
            return recipe();
        }
        catch (Exception error) when (error is not BakeException)
        {
            throw origin.Error(error.Message);
        }
    }

    void Claim(string output, SourceLine origin)
    {
        if (output.Contains('\\') || output.Split('/').Any(part => part is "" or "." or ".."))
            throw origin.Error($"\"{output}\" is not a plain relative path.");
        if (!_claims.TryAdd(output, origin))
            throw origin.Error($"\"{output}\" is already made from {_claims[output]}.");
    }

    void Store(string output, byte[] bytes)
    {
        var path = PathOf(output);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".part", bytes);
        File.Move(path + ".part", path, overwrite: true);
        Interlocked.Increment(ref _written);
    }

    int RemoveUnclaimed()
    {
        var unclaimed = SourceFile.Under(_folders.Content).ExceptBy(_claims.Keys, file => file.Name).ToList();
        foreach (var file in unclaimed)
        {
            File.Delete(file.FullPath);
            _ledger.Forget(file.Name);
        }

        return unclaimed.Count;
    }

    string PathOf(string output) => Path.Combine(_folders.Content, output);
}
