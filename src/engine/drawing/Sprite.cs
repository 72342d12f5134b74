namespace Lexivo.Engine;

/// <summary>Something an image widget can show at any size: a texture or a drawn shape.</summary>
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
