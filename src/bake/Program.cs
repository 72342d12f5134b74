/*
 * Runs one bake from two folder arguments, and exits with 2 on wrong usage, 1 if errors were
 * reported, otherwise 0.
 */
using Lexivo.Bake;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("Usage: Lexivo.Bake <repository> <output folder>");
    return 2;
}

var report = Bakery.Run(BakeFolders.Of(repository, output), IBakeStep.All());
foreach (var error in report.Errors)
    Console.Error.WriteLine(error.Message);
Console.WriteLine($"Baked {report.Written} files and removed {report.Removed}.");
return report.Errors.Count == 0 ? 0 : 1;
