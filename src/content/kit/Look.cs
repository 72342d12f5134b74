using Coat = Lexivo.Engine.Shape.Coat;

namespace Lexivo.Content;

/// <summary>The drawn shapes that every window is made of. The common ones are also sprites by name, for code to swap.</summary>
public sealed class Look : IContentPack
{
    public const float Line = 4;

    const float Lip = 8;

    public void AddTo(Catalog catalog)
    {
        foreach (var tone in Enum.GetValues<Tone>())
            catalog.Add($"{Sprite.Folder}Button_{tone}", () => Chunky(tone));
        catalog.Add(Sprite.Folder + "btn_select", () => Chunky(Tone.Prize, 22));
        catalog.Add(Sprite.Folder + "btn_unselected", () => Chunky(Tone.Plain, 22));
        catalog.Add(Sprite.Folder + "Card", () => Card());
        catalog.Add(Sprite.Folder + "Card_Picked", PickedCard);
    }

    /// <summary>A round sheet with an ink outline and a soft shadow.</summary>
    public static Shape Sheet(Color fill, Corners corners) =>
        new(Shadow(corners), new Coat(fill, corners) { Margins = All(1) }, Outline(corners));

    /// <summary>A button's body: a glossy face above a darker lip.</summary>
    public static Shape Chunky(Tone tone, float radius = 26)
    {
        var face = Palette.Of(tone);
        var lip = tone == Tone.Plain ? Color.Hex(0xC9D1EC) : face.Darker(0.24f);
        return new(
            new Coat(lip, radius) { Margins = All(1) },
            new Coat(face, radius - 3) { Margins = (2, 2, 2, Line + Lip) },
            new Coat(Color.White.Faded(0.28f), radius) { Margins = (14, 9, 14, 0), Bare = 0.68f },
            Outline(radius));
    }

    /// <summary>A white tile on a sheet.</summary>
    public static Shape Card(Color? fill = null, float radius = 24) =>
        new(new Coat(fill ?? Color.White, radius) { Margins = All(1) }, new Coat(Palette.Sand, radius) { Stroke = Line });

    /// <summary>The frame laid over a chosen card.</summary>
    public static Shape PickedCard() => new(new Coat(Palette.Blue, 26) { Stroke = 7, Margins = All(-2) });

    /// <summary>One colour and no outline; by default a pill or a disc.</summary>
    public static Shape Flat(Color fill, float radius = Corners.Round) => new(new Coat(fill, radius));

    /// <summary>One colour in an ink outline; by default a pill or a disc.</summary>
    public static Shape Inked(Color fill, float radius = Corners.Round) => new(new Coat(fill, radius) { Margins = All(1) }, Outline(radius));

    public static Shape Ring(Color color, float width = Line, float radius = Corners.Round) => new(new Coat(color, radius) { Stroke = width });

    public static Shape Gradient(Color top, Color bottom) => new(new Coat(top, 0) { Bottom = bottom });

    /// <summary>The filling of a gauge.</summary>
    public static Shape Glossy(Color fill) =>
        new(new Coat(fill, Corners.Round), new Coat(Color.White.Faded(0.35f), Corners.Round) { Margins = (6, 3, 6, 0), Bare = 0.65f });

    /// <summary>A tab, which is open at the bottom when it is the chosen one.</summary>
    public static Shape Tab(Color fill, bool open) => new(
        new Coat(Palette.Ink, Corners.Top(24)),
        new Coat(fill, Corners.Top(24 - Line)) { Margins = (Line, Line, Line, open ? -1 : Line) });

    static Coat Outline(Corners corners) => new(Palette.Ink, corners) { Stroke = Line };

    // Only the rim of the shadow ever shows, so only that is drawn.
    static Coat Shadow(Corners corners) => new(Palette.Ink.Faded(0.22f), corners) { Stroke = 12, Margins = (0, 8, 0, -8) };

    static (float, float, float, float) All(float margin) => (margin, margin, margin, margin);
}
