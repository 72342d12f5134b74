namespace Lexivo.Desktop;

/// <summary>The brush for the window's own plane, which can also clip and draw the models that hang among widgets.</summary>
sealed class WidgetPainter(Batch batch, GlyphAtlas glyphs, Func<Texture, Surface> surfaceOf, ScenePass scene)
    : Brush(batch, glyphs, surfaceOf)
{
    /// <summary>How far before and behind the widgets a model may reach.</summary>
    const float Reach = 5000;

    readonly Batch _batch = batch;
    Viewpoint _viewpoint;
    Rect? _clip;

    public void Begin(Vector2 pixels)
    {
        var area = Screen.Area;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(area.Width, area.Height, -Reach, Reach);
        _viewpoint = new(Matrix4x4.Identity, projection, pixels, area.Height);
        PaintOn(_viewpoint.ToClip, pixels);
    }

    public void End()
    {
        _batch.Flush();
        Clip(null);
    }

    public override void Clip(Rect? area)
    {
        if (area == _clip)
            return;

        _batch.Flush();
        _clip = area;
        if (area?.Intersect(Screen.Area) is not { } shown)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var min = Vector2.Round(Screen.ToPixels(shown.Min));
        var size = Vector2.Max(Vector2.Round(Screen.ToPixels(shown.Max)) - min, Vector2.Zero);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    public override void DrawModels(IReadOnlyList<Renderer> renderers, float alpha)
    {
        _batch.Flush();
        Graphics.Clear(null);
        scene.Draw(renderers, LayerMask.All, _viewpoint, alpha);
    }
}
