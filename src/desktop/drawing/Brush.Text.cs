/*
 * Draws laid-out text as quads, one for each visible glyph and one for each underlined stretch.
 * DrawText places the text's box and then runs AddGlyphs once for the outline and once for the
 * fill, skipping a pass that would be invisible.
 */
namespace Lexivo.Desktop;

partial class Brush
{
    // In ems.
    const float UnderlineDrop = 0.17f;
    const float UnderlineWidth = 0.08f;

    public void DrawText(TextLayout text, Vector2 topLeft, TextInk ink, in Matrix3x2 placement)
    {
        if (!Place(new(topLeft.X, topLeft.Y - text.Extent.Y, text.Extent.X, text.Extent.Y), placement))
            return;

        // Every outline lies under every letter, or it would bite into the letter before.
        if (ink.OutlineWidth > 0 && ink.Outline.A > 0)
            AddGlyphs(text, topLeft, ink.Outline, ink.OutlineWidth);
        if (ink.Fill.A > 0)
            AddGlyphs(text, topLeft, ink.Fill, 0);
    }

    void AddGlyphs(TextLayout text, Vector2 topLeft, Color color, float outline)
    {
        // The smaller side of _pixel gives the larger glyph size: text of size 30 with sides 0.5
        // and 1 asks for 60.
        var size = GlyphAtlas.SizeFor(text.Size / MathF.Min(_pixel.X, _pixel.Y));
        foreach (var (glyph, offset, marked, underlined) in text.Glyphs)
        {
            var pen = topLeft + offset;
            // A glyph's own colour replaces the fill but not the outline.
            var packed = Blend(outline == 0 && marked is { } own ? own.Faded(color.A) : color).Packed;
            // The outline is scaled to the atlas: 2 on text of size 40 becomes 4 at size 80.
            var (area, part, _, surface) = glyphs.Find(glyph, size, outline / text.Size * size);
            if (!area.IsEmpty)
            {
                var covered = new Rect(pen + area.Min * text.Size, pen + area.Max * text.Size);
                AddQuad(surface ?? glyphs.Surface, covered, part, packed, packed);
            }

            if (underlined)
            {
                var line = new Rect(pen.X, pen.Y - UnderlineDrop * text.Size, glyph.Advance * text.Size, UnderlineWidth * text.Size);
                AddQuad(null, line.Inset(-outline), default, packed, packed);
            }
        }
    }
}
