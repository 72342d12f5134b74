/*
 * Builds the layered picture behind start-up and sign-in. Complete joins the valley, the logo, the
 * word cards and the figures for a mood, and the catalogue entry holds it twice, by day and by
 * evening. Backdrop reuses the valley and the logo without loading any figure. Clouds and word
 * cards both get their motion from Swaying, whose clip finds its target by the node name "Piece".
 */
namespace Lexivo.Content;

/// <summary>The picture behind start-up and sign-in: the logo over a valley, with the game's own figures in it.</summary>
public sealed class TitlePicture : IContentPack
{
    const string Pictures = "Title/";

    const int BackdropDepth = -2;
    const int TitleDepth = 1;

    /// <summary>
    /// Zenith and Horizon colour the sky's gradient, while Light tints the valley art; white is the
    /// neutral choice for daytime.
    /// </summary>
    static readonly Mood Day = new(Color.Hex(0x58B4FF), Color.Hex(0xDDF3FF), Color.White);
    static readonly Mood Evening = new(Color.Hex(0x8E7BF2), Color.Hex(0xFFD9B0), Color.Hex(0xFFE9DC));

    /// <summary>
    /// Both pictures are built together and the evening one starts hidden, so the day shows first.
    /// </summary>
    public void AddTo(Catalog catalog) => catalog.Add("Title/Title", () => Node("Title", Complete(Day), Complete(Evening).Hidden()));

    /// <summary>The scenery alone, which needs no table and is quick to show.</summary>
    public static SceneObject Backdrop(bool withLogo = true) =>
        Display("Backdrop", BackdropDepth, withLogo ? [.. Valley(Day), Logo()] : Valley(Day));

    static SceneObject Complete(Mood mood) =>
        Display("Picture", TitleDepth, [.. Valley(mood), Logo(), .. Words(), Cast()])
            .Set<Panel>(panel => panel.Tier = Tier.ByDepth);

    /// <summary>
    /// The list runs from back to front: the full-screen gradient must come first or it would cover
    /// the rest.
    /// </summary>
    static SceneObject[] Valley(Mood mood) =>
    [
        Box(Look.Gradient(mood.Zenith, mood.Horizon), 0, 0).FullScreen(),
        Cloud(-560, 275, 220, seconds: 17),
        Cloud(320, 160, 150, seconds: 13),
        Cloud(400, 90, 130, seconds: 21),
        Art("Valley", 1426, 500).Tinted(mood.Light).Pinned(Edge.Bottom, 0, 249)
            .Set<Anchor>(anchor => anchor.Stretch = Vector2.UnitX),
    ];

    static SceneObject Logo() => Art("Logo", 660, 250).At(0, 250);

    static SceneObject Cast() => Node("Cast",
        Figure(FigurePack.HeroFolder + "Knight_001", -590, 58, scale: 165, yaw: 158),
        Figure(FigurePack.HeroFolder + "Wizard_001", -410, 40, scale: 180, yaw: 162),
        Figure(FigurePack.MonsterFolder + "Shroomy", 580, 70, scale: 165, yaw: 205),
        Figure(FigurePack.MonsterFolder + "Sproutling", 410, 46, scale: 170, yaw: 200))
        .Pinned(Edge.Bottom, 0, 0);

    /// <summary>Only a model's looks and its breathing, without what makes it live in a map.</summary>
    static SceneObject Figure(string path, float x, float y, float scale, float yaw)
    {
        // A figure needs a first child with an Animator, and that child needs one of its own.
        // Copying the inner child under a new "Body" node keeps it directly below the animator,
        // where the controller's clips expect it.
        var body = Resources.Require<SceneObject>(path).Children[0];
        var breathing = new Animator { Controller = body.Require<Animator>().Controller };
        // The shadow stays outside "Stand", so neither the turn nor the scaling touches it; it is
        // sized from the scale instead, 126 by 23.4 for 180.
        return Node("Figure",
            Box(Look.Flat(Palette.Ink.Faded(0.16f)), scale * 0.7f, scale * 0.13f),
            Node("Stand", Node("Body", body.Children[0].Copy()).With(breathing)).Turned(0, yaw, 0).Scaled(scale))
        .At(x, y);
    }

    static SceneObject[] Words() =>
    [
        Word("apple", -520, 150, tilt: 8, seconds: 3.1f),
        Word("cat", 525, 190, tilt: -7, seconds: 3.7f),
        Word("star", -380, 30, tilt: -6, seconds: 4.3f),
    ];

    static SceneObject Word(string word, float x, float y, float tilt, float seconds) =>
        Swaying(new Clip("Float", seconds, loops: true).On("Piece", Ease.InOut).MoveY(0, 14, 0).TurnZ(0, -tilt / 2, 0),
            Box(Look.Sheet(Palette.Paper, 22), 108, 128, Icon("Title_" + word, 68).At(0, 18), Literal(word, 96, 26).At(0, -38))
                .Turned(0, 0, tilt))
        .At(x, y);

    static SceneObject Cloud(float x, float y, float width, float seconds) =>
        Swaying(new Clip("Drift", seconds, loops: true).On("Piece", Ease.InOut).MoveX(0, 50, 0), Art("Cloud", width, width / 2)).At(x, y);

    /// <summary>
    /// The caller places the outer node while the clip moves the piece inside it, so the motion
    /// doesn't overwrite the position. Renaming the piece is what lets the clip find it.
    /// </summary>
    static SceneObject Swaying(Clip motion, SceneObject piece) =>
        Node(motion.Name, piece.Named("Piece")).With(new Animator { Controller = AnimatorController.Of(motion) });

    static SceneObject Art(string name, float width, float height) => Box(Resources.Require<Sprite>(Pictures + name), width, height).Named(name);

    sealed record Mood(Color Zenith, Color Horizon, Color Light);
}
