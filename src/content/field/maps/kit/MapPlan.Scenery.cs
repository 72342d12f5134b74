namespace Lexivo.Content;

public sealed partial class MapPlan
{
    /// <summary>How far the scenery runs on beyond a wall, which a battle in a very wide window brings into view.</summary>
    const float Overhang = 10;

    const float RestingHeight = 1.85f;
    const float PixelsPerUnit = 200;

    // Where the bands of landscape begin. Each is still hidden behind the next one when the camera rises or drops.
    const float FarFoot = 0.2f;
    const float MiddleFoot = -0.4f;
    const float GrassTop = 0.14f;

    // Within a layer: the band, the props standing on it, ledges.
    const float PropDepth = -1;
    const float LedgeDepth = -3;

    int _props;

    /// <summary>Stands a picture of the theme at each x. Later props stand in front of earlier ones.</summary>
    public MapPlan Props(string picture, float[] xs, float y = 0, float scale = 1)
    {
        foreach (var x in xs)
            Add(eSpriteType.Ground, Art(picture).At(x, y + GrassTop / 3, NextPropDepth()).Scaled(scale));
        return this;
    }

    /// <summary>Hangs a picture in a sliding layer, where it is in the middle of the window when the camera is at that x.</summary>
    public MapPlan Landmark(eSpriteType layer, string picture, float x, float y) => Hang(layer, Art(picture), x, y);

    /// <summary>A landmark that turns about its middle, like the sails of a mill.</summary>
    public MapPlan Wheel(eSpriteType layer, string picture, float x, float y) =>
        Hang(layer, Art(picture, pivot: 0.5f).With(Spin(seconds: 12)), x, y);

    MapPlan Hang(eSpriteType layer, SceneObject art, float x, float y)
    {
        art.LocalPosition = new(InLayer(layer, x, y), NextPropDepth());
        return Add(layer, art);
    }

    float NextPropDepth() => PropDepth - _props++ / 1000f;

    static TweenRotation Spin(float seconds) => new() { To = new(0, 0, -360), Duration = seconds, Style = TweenStyle.Loop };

    /// <summary>The share of the camera's movement that a layer takes part in; the more, the further away it seems.</summary>
    static Vector2 Drift(eSpriteType layer) => layer switch
    {
        eSpriteType.Sky => new(0.88f, 0.75f),
        eSpriteType.Far => new(0.72f, 0.4f),
        eSpriteType.Middle => new(0.42f, 0.2f),
        eSpriteType.Front1 => new(-0.1f, 0),
        _ => Vector2.Zero,
    };

    static Vector2 InLayer(eSpriteType layer, float x, float y) => new Vector2(x, y) - new Vector2(x, RestingHeight) * Drift(layer);

    void PaintLandscape()
    {
        Band(eSpriteType.Far, "Far", FarFoot, pivot: 0);
        Band(eSpriteType.Middle, "Middle", MiddleFoot, pivot: 0);
        Band(eSpriteType.Ground, "Ground", GrassTop, pivot: 1);

        foreach (var (wall, outwards) in new[] { (_left, -1), (_right, 1) })
        {
            var rock = Art("Rock").Keep(out SpriteRenderer renderer);
            Add(eSpriteType.Ground, rock.At(wall + outwards * renderer.Area.Max.X, 0, LedgeDepth).Scaled(-outwards, 1, 1));
        }
    }

    void ScatterDetails()
    {
        // The same seed gives everybody the same map.
        var dice = new Random(_id);
        Scatter(eSpriteType.Sky, "Common/Cloud", dice, every: 1.8f, lowest: 2.5f, highest: 3.9f);
        Scatter(eSpriteType.Front1, "Tuft", dice, every: 2.7f, lowest: -0.24f, highest: -0.16f);
    }

    (float From, float To) Span(eSpriteType layer) => (InLayer(layer, _left, 0).X - Overhang, InLayer(layer, _right, 0).X + Overhang);

    /// <summary>Repeats a picture along the whole layer, with a seam at x = 0 so that moving a wall moves nothing else.</summary>
    void Band(eSpriteType layer, string picture, float y, float pivot)
    {
        var band = Art(picture).Keep(out SpriteRenderer renderer);
        var (from, to) = Span(layer);
        from = MathF.Floor(from / renderer.Area.Width) * renderer.Area.Width;
        (renderer.IsTiled, renderer.Size, renderer.Pivot) = (true, new(to - from, 0), new(0, pivot));
        Add(layer, band.At(from, InLayer(layer, 0, y).Y));
    }

    /// <summary>Strews a picture along a layer, wherever there is room.</summary>
    void Scatter(eSpriteType layer, string picture, Random dice, float every, float lowest, float highest)
    {
        var (from, to) = Span(layer);
        for (var x = from; x < to; x += every * float.Lerp(0.7f, 1.4f, dice.NextSingle()))
        {
            var scale = float.Lerp(0.6f, 1.1f, dice.NextSingle());
            var y = InLayer(layer, 0, float.Lerp(lowest, highest, dice.NextSingle())).Y;
            var art = Art(picture).At(x, y).Scaled(dice.Next(2) == 0 ? scale : -scale, scale, 1);
            if (!LayerOf(layer).Children.Any(other => Covers(other).Overlaps(Covers(art))))
                Add(layer, art);
        }

        static Rect Covers(SceneObject art) => art.Get<SpriteRenderer>()?.Area.Offset(art.LocalPosition.XY) ?? default;
    }

    /// <summary>The theme's ledge, cut from its picture: an end, as many middles as fit, and the other end.</summary>
    IEnumerable<SceneObject> LedgeArt(float from, float to, float y, float z)
    {
        var count = Math.Max(2, (int)MathF.Round(to - from));
        var width = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            var third = i == 0 ? 0 : i < count - 1 ? 1 : 2;
            var piece = Art("Ledge").Keep(out SpriteRenderer renderer);
            (renderer.Material.TextureScale, renderer.Material.TextureOffset) = (new(1 / 3f, 1), new(third / 3f, 0));
            (renderer.Size, renderer.Pivot) = (new(width, 0), new(0, 1));
            yield return piece.At(from + i * width, y + GrassTop, z);
        }
    }

    /// <summary>A picture of the theme, or of another folder when the name says so, standing on its object.</summary>
    SceneObject Art(string picture, float pivot = 0) => Picture(picture.Contains('/') ? picture : $"{_theme.Folder}/{picture}", pivot);

    /// <summary>A picture under "Maps" at the scale of the maps. The pivot is its height at the object: 0 its foot, 1 its top.</summary>
    public static SceneObject Picture(string path, float pivot = 0)
    {
        var sprite = Resources.Require<Sprite>("Maps/" + path);
        return new(sprite.Name, new SpriteRenderer { Sprite = sprite, PixelsPerUnit = PixelsPerUnit, Pivot = new(0.5f, pivot) });
    }
}
