/*
 * Orders an output for each file of the two kinds of folder, then another for each row of
 * aliases.csv, which puts an existing picture under a second path. All three loops end in Mirror,
 * where the source file's extension decides between painting and copying.
 */
namespace Lexivo.Bake;

/// <summary>Mirrors each feature's "pictures" into the resources and its "served" into what is served, SVG as PNG.</summary>
public sealed class PictureStep : IBakeStep
{
    public void Run(Bakery bakery)
    {
        var pictures = bakery.FilesIn("pictures").ToList();
        foreach (var file in pictures)
            Mirror(bakery, file, $"resources/{file.NameWithoutExtension}");
        foreach (var file in bakery.FilesIn("served"))
            Mirror(bakery, file, $"served/{file.NameWithoutExtension}");
        foreach (var alias in bakery.FilesNamed("aliases.csv").SelectMany(file => Csv.Read(file, "Path", "Picture")))
        {
            // The alias names its picture without an extension, and Mirror adds the right one to
            // the new path.
            var picture = pictures.Find(file => file.NameWithoutExtension == alias["Picture"])
                ?? throw alias.Line.Error($"There is no picture \"{alias["Picture"]}\".");
            Mirror(bakery, picture, $"resources/{alias["Path"]}");
        }
    }

    static void Mirror(Bakery bakery, SourceFile file, string outputWithoutExtension)
    {
        if (file.Extension == ".svg")
            bakery.Painter.MakeSvg(outputWithoutExtension + ".png", file);
        else
            bakery.Copy(outputWithoutExtension + file.Extension, file);
    }
}
