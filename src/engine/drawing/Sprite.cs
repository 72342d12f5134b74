namespace Lexivo.Engine;

/// <summary>Something an image widget can show at any size: a texture, a sliced texture or a drawn shape.</summary>
public abstract class Sprite : Asset
{
    /// <summary>Where the sprites that widgets know by name are kept.</summary>
    public const string Folder = "Sprites/";

    /// <summary>Its natural size; zero for one that has none.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    public static Sprite? Named(string name) => Resources.Load<Sprite>(Folder + name);

    public abstract void Draw(IPainter painter, Rect area, Color tint, in Matrix3x2 placement);
}

/// <summary>A grid of pixels, which the host keeps on the graphics card for as long as the texture exists.</summary>
public abstract class Texture(int width, int height) : Sprite
{
    public int Width => width;
    public int Height => height;
    public override Vector2 Size => new(width, height);

    public override void Draw(IPainter painter, Rect area, Color tint, in Matrix3x2 placement) =>
        painter.DrawTexture(this, Rect.Unit, area, 0, tint, placement);
}

/// <summary>A texture whose border keeps its size while its middle stretches.</summary>
public sealed class SlicedSprite(Texture texture, float border) : Sprite
{
    public override void Draw(IPainter painter, Rect area, Color tint, in Matrix3x2 placement)
    {
        var margin = Vector2.Min(new(border), area.Size / 2);
        var slice = new Vector2(border) / texture.Size;
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + margin, area.Max - margin, area.Max];
        ReadOnlySpan<Vector2> from = [Vector2.Zero, slice, Vector2.One - slice, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
            painter.DrawTexture(texture, Cell(from, cell), Cell(to, cell), 0, tint, placement);
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }
}
