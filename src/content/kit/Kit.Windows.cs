namespace Lexivo.Content;

public static partial class Kit
{
    /// <summary>Above the displays of the field and the battle.</summary>
    public const int DialogDepth = 10;

    const float TitleHeight = 72;
    const float Padding = 40;
    const float Gap = 26;
    const string OnAnimationEnd = nameof(OnAnimationEnd);

    /// <summary>A scene's root for the windows that stack by depth, with the board that dims whatever a modal window covers.</summary>
    public static SceneObject UIRoot(params IEnumerable<SceneObject> children) => Root(Tag.UIRoot, Tier.ByDepth, [DimmingBoard(), .. children]);

    /// <summary>A scene's root for the windows that stack by sibling order, above all those of <see cref="UIRoot"/>.</summary>
    public static SceneObject UICanvas(params IEnumerable<SceneObject> children) => Root(Tag.UICanvas, Tier.BySibling, children);

    /// <summary>Widgets on a panel of their own, without any animation: a display, a banner.</summary>
    public static SceneObject Display(string name, int depth, params IEnumerable<SceneObject> children) =>
        Node(name, children).With(new Panel { Depth = depth }).OnLayer(Layer.UI);

    /// <summary>
    /// A panel that pops open as it appears and shrinks away when its animator plays "Close" or its "eAnimation" becomes 1.
    /// Each ends by calling the window's <c>OnAnimationEnd</c> with "open" or "close".
    /// </summary>
    public static SceneObject Window(string name, int depth, params IEnumerable<SceneObject> children) =>
        Display(name, depth, Node("Body", children)).With(new Animator { Controller = PopOpenAndShut() });

    /// <summary>A window of one sheet with its rows stacked in the middle. A <see cref="Title"/> that comes first straddles the top.</summary>
    public static SceneObject Dialog(string name, float width, params SceneObject[] rows)
    {
        var title = rows is [{ Name: nameof(Title) } first, ..] ? first : null;
        var column = Column(Gap, title is null ? rows : rows[1..]);
        var headroom = title is null ? 0 : TitleHeight / 3;
        var height = SizeOf(column).Y + 2 * Padding + headroom;

        var sheet = Sheet(width, height, column.At(0, -headroom / 2));
        title?.At(0, height / 2).SetParent(sheet);
        return Window(name, DialogDepth, sheet);
    }

    /// <summary>The veil behind a modal window, which also keeps the pointer from what it covers.</summary>
    public static SceneObject Veil(float opacity = 0.6f) => Box(Look.Flat(Palette.Ink.Faded(opacity), 0), 0, 0).Named("Veil").FullScreen().Solid();

    /// <summary>The one dimming board of a scene, which the interface lays under the topmost <see cref="Modal"/> window.</summary>
    public static SceneObject DimmingBoard() => Display("BlackBoard", 0, Veil()).Set<Panel>(panel => panel.IsBoard = true);

    extension(SceneObject window)
    {
        public SceneObject AtDepth(int depth) => window.Set<Panel>(panel => panel.Depth = depth);

        /// <summary>Lays the scene's dimming board under the window for as long as it is open and the topmost of its kind.</summary>
        public SceneObject Modal(float dimming = 1) => window.Set<Panel>(panel => (panel.Modal, panel.Dimming) = (true, dimming));

        /// <summary>
        /// Lays something under everything the node holds: under a window, such as a <see cref="Veil"/> of its own, it does not
        /// pop open with the window.
        /// </summary>
        public SceneObject Over(SceneObject backdrop)
        {
            window.Holding(backdrop);
            backdrop.SiblingIndex = 0;
            return window;
        }

        /// <summary>The window's paper panel, the first <see cref="Sheet"/> in it; none in a window without one.</summary>
        public SceneObject? FindSheet() => window.Tree().FirstOrDefault(node => node.Name == nameof(Sheet));

        /// <summary>Lets the window's sheet close up around a message that is shorter than the room kept for it.</summary>
        public SceneObject Snug(Label message)
        {
            window.FindSheet()!.With(new SnugSheet { _message = message });
            return window;
        }

        /// <summary>Puts a close button on the top right corner of the window's sheet.</summary>
        public SceneObject Closable(out Button close)
        {
            var sheet = window.FindSheet()!;
            var corner = sheet.Require<Widget>().Area.Max - new Vector2(16);
            sheet.Holding(CloseButton(out close).At(corner.X, corner.Y));
            return window;
        }
    }

    static SceneObject Root(string tag, Tier tier, IEnumerable<SceneObject> children) =>
        Node(tag, children).Tagged(tag).With(new Panel { Tier = tier }).OnLayer(Layer.UI);

    static AnimatorController PopOpenAndShut() => new AnimatorController("eAnimation")
        .State("Open", number: 0, clip: new Clip("Open", 0.24f)
            .On("Body", Ease.OutBack).Scale(0.8f, 1)
            .On("", Ease.OutCubic).Alpha(0, 1)
            .Event(1, OnAnimationEnd, "open"))
        .State("Close", number: 1, clip: new Clip("Close", 0.15f)
            .On("Body", Ease.In).Scale(1, 0.85f)
            .On("", Ease.In).Alpha(1, 0)
            .Event(1, OnAnimationEnd, "close"));
}
