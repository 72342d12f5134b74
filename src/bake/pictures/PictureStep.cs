namespace Lexivo.Bake;

/// <summary>Mirrors each feature's "pictures" into the resources and its "served" into what is served, SVG as PNG.</summary>
public sealed class PictureStep : IBakeStep
{
    public void Run(Bakery bakery)
    {
        Mirror(bakery, "pictures", "resources");
        Mirror(bakery, "served", "served");
    }

    static void Mirror(Bakery bakery, string from, string to)
    {
        foreach (var file in bakery.FilesIn(from))
        {
            if (file.Extension == ".svg")
                bakery.Painter.MakeSvg($"{to}/{file.NameWithoutExtension}.png", file);
            else
                bakery.Copy($"{to}/{file.Name}", file);
        }
    }
}
