namespace Lexivo.Content;

/// <summary>The pieces that the result screens celebrate with.</summary>
public static class Celebration
{
    static readonly Color[] PartyColors = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green, Palette.Violet, Color.White];

    /// <summary>Paper that bursts from a point as it is shown, and flutters down over the whole screen.</summary>
    public static SceneObject Confetti(int pieces = 44)
    {
        var random = new Random(pieces);
        var flight = new Clip("Burst", 3);
        var papers = Node("Confetti");
        for (var i = 0; i < pieces; i++)
        {
            var (x, peak, end) = (Any(-680, 680), Any(120, 380), Any(0.65f, 1));
            papers.Holding(Box(Look.Flat(PartyColors[i % PartyColors.Length], 4), Any(14, 20), Any(20, 32)).Named($"{i}"));
            flight.On($"{i}")
                .MoveX(0, (0.2f, x * 0.8f, Ease.OutCubic), (1, x, Ease.Linear))
                .MoveY(0, (0.16f, peak, Ease.OutCubic), (end, -620, Ease.In))
                .On($"{i}", Ease.Linear).TurnZ(0, Any(-900, 900)).Alpha(1, (end - 0.1f, 1), (end, 0));
        }
        return papers.Playing(flight);

        float Any(float min, float max) => float.Lerp(min, max, random.NextSingle());
    }

    /// <summary>Something in front of slowly turning rays of light.</summary>
    public static SceneObject Spotlight(float height, params SceneObject[] content) =>
        Area(height, height,
            Icon("Result_Rays", height * 1.55f).With(new TweenRotation { To = new(0, 0, -360), Duration = 16, Style = TweenStyle.Loop }))
        .Holding(content);

    /// <summary>
    /// A title ribbon that sweeps or pops over play. Its picture carries the sign at the left, and its words are written
    /// across the rest, in the player's language.
    /// </summary>
    public static SceneObject TitleRibbon(string sprite, float width)
    {
        // The ribbon's picture is 620 across and leaves 400 of it for the words, a little right of its middle.
        var scale = width / 620;
        return Icon(sprite, width, out var ribbon).Sized(width, 150 * scale).Holding(
            Text("", out voLocalize caption, 400 * scale, 60 * scale).Outlined().At(40 * scale, 7 * scale))
            .With(new TitleCaption { _ribbon = ribbon, _caption = caption });
    }

    /// <summary>A card with a sign and a number.</summary>
    public static SceneObject Figure(string icon, out Label value, float width = 240) =>
        Card(width, 84, Icon(icon, 56).At(44 - width / 2, 0), Value(out value, width - 100, 40).At(30, 0));

    /// <summary>The same, for a number that counts up.</summary>
    public static SceneObject Counter(string icon, out CountUp counter, float width = 240)
    {
        var card = Figure(icon, out var value, width);
        value.Object.With(counter = new());
        return card;
    }

    extension(SceneObject node)
    {
        public SceneObject Playing(Clip clip) => node.With(new Animator { Controller = AnimatorController.Of(clip) });

        /// <summary>Springs up from nothing, so many seconds after it is shown.</summary>
        public SceneObject Popping(float delay) =>
            node.With(new TweenScale { To = Vector3.One, Delay = delay, Duration = 0.4f, Ease = Ease.OutBack });

        /// <summary>Opens with confetti and a fanfare.</summary>
        public SceneObject Festive(string fanfare = "result_win") => node.Strewn(Confetti()).Sounding(fanfare);

        /// <summary>
        /// Lays confetti on the window's sheet beneath everything written on it, so that the paper flutters past the
        /// words and faces rather than over them; a window without a sheet holds it on top.
        /// </summary>
        public SceneObject Strewn(SceneObject confetti)
        {
            if (node.FindSheet() is not { } sheet)
                return node.Holding(confetti.At(0, 120));
            sheet.Over(confetti.At(0, 120 - sheet.LocalPosition.Y));
            return node;
        }

        /// <summary>Dims the screen behind a window for which nobody opens the shared board.</summary>
        public SceneObject Veiled() => node.Holding(Veil(0.45f).Keep(out var veil)).Set(_ => veil.SiblingIndex = 0);

        /// <summary>Plays a sound whenever it is shown.</summary>
        public SceneObject Sounding(string sound) =>
            node.With(Sounds.Effect(sound)).Set<AudioSource>(source => source.PlayOnEnable = true);
    }
}
