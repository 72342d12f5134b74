namespace Lexivo.Engine;

/// <summary>Shows a sprite: a picture, a render texture or a drawn shape.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite by its name in <see cref="Sprite.Folder"/>; an empty name shows nothing.</summary>
    public string SpriteName
    {
        get => Sprite?.Name ?? "";
        set
        {
            Sprite = string.IsNullOrEmpty(value) ? null : Sprite.Named(value);
            if (Sprite is null && !string.IsNullOrEmpty(value))
                Log.Error($"There is no sprite {value}.");
        }
    }

    /// <summary>A picture is centred at its own proportions instead of being stretched.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Rounds off a picture; shapes have corners of their own.</summary>
    public Corners Corners { get; set; }

    public void TakeSpriteSize()
    {
        if (Sprite is { Size.X: > 0 })
            Size = Sprite.Size;
    }

    protected internal override void Draw(IPainter painter, float alpha, in Matrix3x2 placement)
    {
        var area = Area;
        if (!Sprite.Exists() || area.IsEmpty)
            return;

        if (KeepsAspect && Sprite.Size is { X: > 0, Y: > 0 } natural)
            area = Rect.Around(area.Center, natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y));

        if (Sprite is Texture texture)
            painter.DrawTexture(texture, Rect.Unit, area, Corners.Fitting(area), Color.Faded(alpha), placement);
        else
            Sprite.Draw(painter, area, Color.Faded(alpha), placement);
    }
}
