namespace Lexivo.Content;

/// <summary>The bar above a battle, and the banner that opens and ends a quiz.</summary>
public sealed class BattleTemplates : IContentPack
{
    const int BarDepth = 3;
    const int BannerDepth = 8;
    const float BarY = 338;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(BattleBarUI.Path, Bar);
        catalog.Add("UI/Common/ScrollTitleUI", Banner);
        catalog.Add(Sprite.Folder + BattleBarUI.HeroFill, () => Look.Glossy(Palette.Green));
        catalog.Add(Sprite.Folder + BattleBarUI.MonsterFill, () => Look.Glossy(Palette.Red));
    }

    static SceneObject Bar() =>
        Display("BattleBarUI", BarDepth,
            Node("Top",
                Fighter(-1, out var leftIcon, out var leftGauge),
                Fighter(1, out var rightIcon, out var rightGauge),
                Box(Look.Inked(Palette.Gold), 102, 102, Value(out var count, 80, Huge)).At(0, BarY),
                Amount("Coin", out var gold, onSheet: false).At(-430, BarY - 54))
            .With(new Anchor { Edge = Vector2.UnitY }),
            IconButton("Glyph_Pause", Tone.Plain, out var pause).Named("Pause").Pinned(Edge.TopRight, 52, 162)
                .Calls<BattleBarUI>(nameof(BattleBarUI.OnPause)))
        .With(new BattleBarUI
        {
            _leftIcon = leftIcon,
            _rightIcon = rightIcon,
            _leftSlider = leftGauge,
            _rightSlider = rightGauge,
            _leftBarColor = (Image)leftGauge.Fill,
            _rightBarColor = (Image)rightGauge.Fill,
            _count = count,
            _gold = gold,
            _pause = pause,
        });

    /// <summary>A face at one end of the bar (-1 left, 1 right), with a gauge that drains towards it.</summary>
    static SceneObject Fighter(int side, out Image face, out Gauge gauge) =>
        Node("Fighter",
            Gauge(Palette.Green, 420, 38, out gauge).At(side * 338, 0).Set<Gauge>(bar => bar.FillsFromRight = side > 0),
            Medallion(104, out face).At(side * 582, 0))
        .At(0, BarY);

    // It stays above the fighters' heads, and is gone before the first answer can be given.
    static SceneObject Banner() =>
        Display("ScrollTitleUI", BannerDepth, Celebration.TitleRibbon("quizbattle", 620).Named("Title").At(0, 196))
        .Sounding("ui_banner")
        .Playing(new Clip("Sweep", 2)
            .On("Title").MoveX(1300, (0.2f, 0, Ease.OutBack), (0.72f, 0, Ease.Linear), (0.9f, -1300, Ease.InBack)).Show(until: 0.9f));
}
