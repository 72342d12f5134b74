namespace Lexivo.Content;

public static partial class Kit
{
    public const float Small = 22;
    public const float Normal = 28;
    public const float Large = 36;
    public const float Huge = 52;

    /// <summary>A label that code fills. Its text wraps and shrinks to stay inside.</summary>
    public static SceneObject Value(out Label label, float width, float size = Normal, int lines = 1, string text = "") =>
        Node("Label").With(label = new()
        {
            Text = text,
            FontSize = size,
            Size = new(width, MathF.Ceiling(size * Typeface.LineHeight * lines)),
            Color = Palette.Ink,
        });

    /// <summary>The same in every language: a digit, a letter, a sign.</summary>
    public static SceneObject Literal(string text, float width, float size = Normal) => Value(out _, width, size, text: text);

    /// <summary>A label that shows a text key in the current language.</summary>
    public static SceneObject Text(string key, float width, float size = Normal, int lines = 1) =>
        Text(key, out voLocalize _, width, size, lines);

    /// <summary>The same, for a key or arguments that code sets; the key may start empty.</summary>
    public static SceneObject Text<T>(string key, out T text, float width, float size = Normal, int lines = 1) where T : LocalizedText, new() =>
        Value(out _, width, size, lines).With(text = new() { _id = key });

    /// <summary>A dialog's heading, on a ribbon that straddles its top edge when it comes first.</summary>
    public static SceneObject Title(string key, Tone tone = Tone.Info, float width = 420) => Title(key, out voLocalize _, tone, width);

    public static SceneObject Title<T>(string key, out T text, Tone tone = Tone.Info, float width = 420) where T : LocalizedText, new() =>
        Box(Look.Inked(Palette.Of(tone)), width, TitleHeight, Text(key, out text, width - 56, Large).OnTone(tone)).Named(nameof(Title));

    extension(SceneObject node)
    {
        /// <summary>White letters in an ink outline, which read on any background.</summary>
        public SceneObject Outlined(Color? fill = null, Color? outline = null) => node.Set<Label>(label =>
        {
            label.Color = fill ?? Color.White;
            label.Outline = outline ?? Palette.Ink;
            label.OutlineWidth = Math.Clamp(label.FontSize / 9, 2.5f, 8);
        });

        public SceneObject Aligned(Align align) => node.Set<Label>(label => label.Align = align);

        /// <summary>For what players type: brackets are not mark-up.</summary>
        public SceneObject Unstyled() => node.Set<Label>(label => label.Styled = false);

        /// <summary>Makes the label exactly as large as its text, wrapping at a width if one is given.</summary>
        public SceneObject Hugging(float maxWidth = 0) => node.Set<Label>(label => (label.Fit, label.MaxWidth) = (Fit.Hug, maxWidth));

        /// <summary>Colours a caption for the button or ribbon it lies on.</summary>
        public SceneObject OnTone(Tone tone) =>
            tone is Tone.Plain or Tone.Prize ? node : node.Outlined(outline: Palette.Of(tone).Darker(0.5f));
    }
}
