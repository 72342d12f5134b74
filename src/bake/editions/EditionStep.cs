/*
 * Bakes a set of tables for each edition, with that edition's switch rows laid over the common
 * ones, and a copy of the common version reply whose TableDataPath points to them. The rows of all
 * "switches.csv" files are pooled first, so several features can add to one edition.
 */
using System.Text;

namespace Lexivo.Bake;

/// <summary>Gives each edition of "switches.csv" a folder with its own tables, and a version reply that leads to them.</summary>
public sealed class EditionStep : IBakeStep
{
    public void Run(Bakery bakery)
    {
        var rows = bakery.FilesNamed("switches.csv").SelectMany(file => Csv.Read(file, "Edition", "ID", "Value"));
        foreach (var switches in rows.GroupBy(row => row["Edition"]))
        {
            var origin = switches.First().Line;
            if (!Enum.GetNames<eTargetUrl>().Contains(switches.Key))
                throw origin.Error($"There is no edition \"{switches.Key}\".");

            var folder = $"Editions/{switches.Key}/";
            // Read afresh for each edition, so that the overrides of one do not carry over into
            // the next.
            var tables = TableSet.Read(bakery);
            foreach (var row in switches)
                tables.Override<voSwitchTable>(row);
            tables.WriteScrambled(bakery, $"served/{folder}TableData");

            var common = bakery.FilesIn("served").First(file => file.Name == ContentPaths.VersionService);
            var reply = Json.Deserialize<voVersionURL>(common.ReadText())!;
            reply.TableDataPath = folder + "TableData/";
            bakery.Write($"served/{folder}{ContentPaths.VersionService}", origin, Encoding.UTF8.GetBytes(Json.SerializeIndented(reply)));
        }
    }
}
