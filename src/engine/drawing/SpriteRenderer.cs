namespace Lexivo.Engine;

/// <summary>Shows a sprite in the world. A texture follows the material's offset and scale.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    /// <summary>Without one, the material's main texture is shown.</summary>
    public Sprite? Sprite { get; set; }

    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The point that lies on the object, in fractions from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>In world units; a side of 0 is the sprite's own.</summary>
    public Vector2 Size { get; set; }

    /// <summary>A texture repeats to fill <see cref="Size"/> instead of stretching.</summary>
    public bool IsTiled { get; set; }

    public override Rect Area
    {
        get
        {
            var own = OwnSize;
            var size = new Vector2(Size.X > 0 ? Size.X : own.X, Size.Y > 0 ? Size.Y : own.Y);
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    Sprite? Shown => Sprite ?? Material.MainTexture;

    Vector2 OwnSize => (Shown?.Size ?? Vector2.Zero) / PixelsPerUnit * (IsTiled ? Vector2.One : Vector2.Abs(Material.TextureScale));

    public override void Paint(IPainter painter, Color tint)
    {
        var area = Area;
        if (Shown is Texture texture)
        {
            var part = Material.TexturePart.Part(IsTiled ? new(Vector2.Zero, area.Size / OwnSize) : Rect.Unit);
            painter.DrawTexture(texture, part, area, 0, tint, Matrix3x2.Identity);
        }
        else
        {
            var pixels = new Rect(area.Min * PixelsPerUnit, area.Max * PixelsPerUnit);
            Shown?.Draw(painter, pixels, tint, Matrix3x2.CreateScale(1 / PixelsPerUnit));
        }
    }
}
