namespace Lexivo.Content;

public sealed partial class MapPlan
{
    const float LedgeThickness = 0.3f;
    const float BehindCharacters = 3;

    /// <summary>A floor that can be jumped through from below.</summary>
    public MapPlan Ledge(float from, float to, float y)
    {
        _solids.Holding(LedgeSolid(from, to, y));
        return Add(eSpriteType.Ground, LedgeArt(from, to, y, LedgeDepth));
    }

    /// <summary>A ledge that travels between points, given by the middle of its top.</summary>
    public MapPlan Platform(float width, params (float X, float Y)[] route) => Add(eSpriteType.Character,
        new SceneObject("Platform", new MoveableMap { list_v3_movePoint = Route(route), b_isMove = true, f_moveSpeed = 1, f_waitTime = 1.5f })
            .Holding([LedgeSolid(-width / 2, width / 2, 0), .. LedgeArt(-width / 2, width / 2, 0, BehindCharacters)]));

    /// <summary>The theme's ball, rolling to and fro. Keep it clear of walls and of the places where battles are fought.</summary>
    public MapPlan Obstacle(float from, float to, float y = 0)
    {
        const float Radius = 0.26f;
        var bother = new BotherObject { list_v3_movePoint = Route((from, y), (to, y)), f_pushPower = 0.9f, f_waitTime = 1.2f };
        var ball = Art("Ball", pivot: 0.5f).With(new Rolling { _radius = Radius }).At(0, Radius, BehindCharacters);
        return Add(eSpriteType.Character, new SceneObject("Obstacle", Trigger(Radius, 0, 1.5f * Radius), bother).Holding(ball));
    }

    /// <summary>A ladder up to a ledge, at least 1.6 tall so that nobody stands in both of its ends.</summary>
    public MapPlan Ladder(float x, float top, float bottom = 0)
    {
        const float Width = 0.7f, Handle = 0.4f, Joint = 0.3f;
        var height = top - bottom;
        var upper = new SceneObject("Top", Trigger(Width, -Joint, Handle)).At(0, height);
        var lower = new SceneObject("Bottom", Trigger(Width, 0, height - Joint));
        upper.Add(new Ladder { _target = lower });
        lower.Add(new Ladder { _target = upper });
        var rails = Art("Common/Ladder").Set<SpriteRenderer>(art => (art.IsTiled, art.Size) = (true, new(0, height + Joint)));
        var name = $"Ladder{LayerOf(eSpriteType.Ladder).Children.Length + 1}";

        return Add(eSpriteType.Ladder,
            new SceneObject(name).At(x, bottom).Holding(upper, lower, rails.At(0, 0, (int)eSpriteType.Ladder)).OnLayer(Layer.Ladder));
    }

    /// <summary>
    /// A monster of the monster table. It strays up to 1.5 from its place, and is fought from 4 away on either side.
    /// </summary>
    public MapPlan Monster(string name, float x, float y = 0)
    {
        const float WanderWidth = 1;
        var row = voTableManager.Instance.GetTable<voMonsterTable>()!.GetTableRecordList().First(row => row.PrefabName == name);
        var copy = _map.GetAllBelow<MonsterInfo>().Count(placed => placed._templateID == row.ID) + 1;
        var info = new MonsterInfo { _mapID = _id, _templateID = row.ID, _instanceID = (ulong)new PlacedMonster(_id, row.ID, copy).InstanceID };

        return Add(eSpriteType.Monster, Resources.Require<SceneObject>(FigurePack.MonsterFolder + name).Copy().At(x, y)
            .Set<voVolariBridge>(bridge => bridge._category = eCategory.Monster)
            .Holding(new SceneObject(nameof(MonsterInfo), info, Trigger(WanderWidth, 0, 1))));
    }

    /// <summary>A portal. Its sign names the map it leads to; <paramref name="sign"/> is the text key for a map without a name.</summary>
    public MapPlan Portal(int id, float x, int toMap, int toPortal = -1, float y = 0, Color? color = null, string sign = "")
    {
        const float Middle = 0.78f;
        var glow = color ?? Palette.Violet;
        var pulse = new TweenScale { From = Vector3.One, To = new(1.12f), Duration = 1.1f, Style = TweenStyle.PingPong, Ease = Ease.InOut };
        var look = new SceneObject("Look").At(0, Middle, (int)eSpriteType.Portal).Holding(
            Art("Common/Glow", pivot: 0.5f).At(0, 0, 2).With(pulse).Set<Renderer>(art => art.Color = glow.Lighter(0.45f)),
            new SceneObject("Oval").At(0, 0, 1).Scaled(0.66f, 1, 1)
                .Holding(Art("Common/Swirl", pivot: 0.5f).With(Spin(seconds: 4)).Set<Renderer>(art => art.Color = glow.Lighter(0.15f))),
            Art("Common/Arch", pivot: 0.5f),
            Sparkles(new(0.4f, 0.6f, 0), Color.White).At(0, 0, -1));

        var portal = new Portal { _portalID = id, _targetMapID = toMap, _targetPortalID = toPortal };
        return Add(eSpriteType.Portal, new SceneObject($"Portal{id}", portal, Trigger(1.1f, 0, 2))
            .At(x, y).Tagged(Tag.Portal).Holding(look, Sign(sign, 1.86f, out _)).OnLayer(Layer.Portal));
    }

    /// <summary>The cauldron of a row of the spot table.</summary>
    public MapPlan Spot(int row, float x, float y = 0)
    {
        var sign = Sign("", 1.3f, out var name);
        return Add(eSpriteType.Character, new SceneObject("Spot", new voSpot { _templateID = row, _localize = name }, Trigger(1.1f, 0, 1.4f))
            .At(x, y)
            .Holding(Art("Common/Cauldron").At(0, 0, BehindCharacters), Sparkles(new(0.25f, 0, 0), Palette.Gold).At(0, 0.8f, 1), sign)
            .OnLayer(Layer.Spot));
    }

    static SceneObject LedgeSolid(float from, float to, float y) =>
        Solid("Ledge", Layer.Ground, new(from, y - LedgeThickness, to - from, LedgeThickness), isOneWay: true);

    static List<Vector3> Route(params (float X, float Y)[] points) => [.. points.Select(point => new Vector3(point.X, point.Y, 0))];

    static SceneObject Sign(string key, float height, out voLocalize text) =>
        new SceneObject("Sign", new WorldText { Size = 18, MinSize = 13, Room = new(210, 26), OutlineWidth = 2.4f }, text = new() { _id = key })
            .At(0, height, 1);

    static SceneObject Sparkles(Vector3 extent, Color color) => new("Sparkles", new ParticleSystem
    {
        Sprite = Resources.Require<Sprite>("Maps/Common/Sparkle"),
        Loops = true,
        Rate = 5,
        Extent = extent,
        Spread = 15,
        Speed = new(0.15f, 0.35f),
        Lifetime = new(0.9f, 1.4f),
        Size = new(0.1f, 0.2f),
        SizeOverLife = [0, 1, 0.6f],
        Colors = [color],
    });
}
