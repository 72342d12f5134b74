/*
 * Finds unexported functions by reading the symbol table in Raylib's file on disk. ReadElf yields
 * each symbol's name and offset, and InRaylib keeps those wanted and shifts them to where the
 * library sits in memory. InitWindow ties the two together, being both listed in the table and
 * exported.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Lexivo.Desktop;

/// <summary>Finds the functions of the window toolkit inside Raylib, which links it in without exporting it.</summary>
static class NativeSymbols
{
    const string Exported = "InitWindow";

    // The layout of a 64-bit ELF file.
    const int SectionsAt = 0x28;
    const int SectionCountAt = 0x3C;
    /// <summary>
    /// From here on, offsets count from a section's header, and SymbolValueAt from a symbol's
    /// entry, rather than from the start of the file.
    /// </summary>
    const int SectionKindAt = 0x04;
    const int SectionStartAt = 0x18;
    const int SectionLengthAt = 0x20;
    const int SectionNamesAt = 0x28;
    const int SymbolValueAt = 0x08;
    const int SymbolTable = 2;
    const int SectionSize = 64;
    const int SymbolSize = 24;

    /// <summary>The addresses of the functions whose names begin so; none where the library is not a 64-bit ELF file.</summary>
    public static Dictionary<string, nint> InRaylib(string prefix)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return [];

        using var process = Process.GetCurrentProcess();
        // First throws if Raylib is not yet loaded into the process.
        var path = process.Modules.Cast<ProcessModule>().First(module => module.ModuleName.StartsWith("libraylib")).FileName;
        var offsets = ReadElf(File.ReadAllBytes(path)).Where(symbol => symbol.Name == Exported || symbol.Name.StartsWith(prefix));
        // A symbol table may repeat a local name, on which ToDictionary would throw, so the first
        // one wins.
        var symbols = offsets.DistinctBy(symbol => symbol.Name).ToDictionary();
        // Without InitWindow in the table, as in a stripped library, no address can be worked out.
        if (!symbols.Remove(Exported, out var known))
            return [];

        // If InitWindow is at 0x5000 in the table and at 0x7F0000005000 in memory, start is
        // 0x7F0000000000, and a symbol at 0x6200 is found at 0x7F0000006200.
        var start = NativeLibrary.GetExport(NativeLibrary.Load(path), Exported) - known;
        return symbols.ToDictionary(symbol => symbol.Key, symbol => start + symbol.Value);
    }

    static IEnumerable<(string Name, nint Offset)> ReadElf(byte[] file)
    {
        int Number(int at) => BitConverter.ToInt32(file, at);
        int Section(int index) => Number(SectionsAt) + index * SectionSize;

        foreach (var section in Enumerable.Range(0, BitConverter.ToUInt16(file, SectionCountAt)).Select(Section))
        {
            if (Number(section + SectionKindAt) != SymbolTable)
                continue;

            var (first, length) = (Number(section + SectionStartAt), Number(section + SectionLengthAt));
            // A symbol table's header holds the index of the section with its names.
            var names = Number(Section(Number(section + SectionNamesAt)) + SectionStartAt);
            for (var symbol = first; symbol < first + length; symbol += SymbolSize)
            {
                // An entry begins with its name's offset in that section; the name runs to the
                // next zero byte.
                var name = names + Number(symbol);
                var end = Array.IndexOf(file, (byte)0, name);
                yield return (Encoding.ASCII.GetString(file, name, end - name), Number(symbol + SymbolValueAt));
            }
        }
    }
}
