namespace Lexivo.Desktop;

/// <summary>
/// What drawing has made since the process began. On a busy machine a clock says little about a single frame, but these
/// tell exactly what a window's first picture had to make that the frames after it did not.
/// </summary>
static class DrawingCounts
{
    /// <summary>Textures put on the graphics card, of every kind.</summary>
    public static int Surfaces { get; set; }

    /// <summary>Of those, the ones that render textures draw into.</summary>
    public static int RenderTargets { get; set; }

    public static int Glyphs { get; set; }

    /// <summary>Pictures uploaded, each with its smaller levels.</summary>
    public static int Pictures { get; set; }

    /// <summary>Meshes put on the graphics card with their outlines.</summary>
    public static int Meshes { get; set; }
}
