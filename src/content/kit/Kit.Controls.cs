namespace Lexivo.Content;

public static partial class Kit
{
    public const float ButtonHeight = 80;

    // A caption is centred on the face of a button, above its lip.
    const float FaceLift = 4;

    public static SceneObject Button(string key, Tone tone, out Button button, float width = 230, float height = ButtonHeight) =>
        Button(tone, out button, width, height, Text(key, width - 36, MathF.Min(34, height * 0.44f)).OnTone(tone)).Named(key);

    /// <summary>A square button with a named sprite on it, such as "Glyph_Close".</summary>
    public static SceneObject IconButton(string sprite, Tone tone, out Button button, float size = 76) =>
        Button(tone, out button, size, size, Icon(sprite, size * 0.6f)).Named(sprite);

    public static SceneObject CloseButton(out Button button, float size = 72) =>
        IconButton("Glyph_Close", Tone.Stop, out button, size).Named("Close");

    /// <summary>A chunky button with anything on its face.</summary>
    public static SceneObject Button(Tone tone, out Button button, float width, float height, params SceneObject[] content)
    {
        foreach (var piece in content)
            piece.LocalPosition += Vector3.Up * FaceLift;
        return Clickable(Box(Look.Chunky(tone, MathF.Min(28, MathF.Min(width, height) * 0.33f)), width, height, content), out button);
    }

    /// <summary>Makes a button of any face: a card, a bare icon.</summary>
    public static SceneObject Clickable(SceneObject face, out Button button) => Pressable(face, button = new());

    /// <summary>Makes a toggle of any face, which holds the piece that shows while it is on.</summary>
    public static SceneObject Toggle(SceneObject face, SceneObject shownWhenOn, out Toggle toggle) =>
        Pressable(face.Holding(shownWhenOn.Hidden()), toggle = new() { ShownWhenOn = shownWhenOn });

    public static SceneObject Checkbox(string key, out Toggle toggle, float width = 320)
    {
        const float Side = 48;
        var left = (Side - width) / 2;
        var face = Area(width, 56,
            Box(Look.Inked(Color.White, 14), Side, Side).At(left, 0),
            Text(key, width - Side - 14, 26).Aligned(Align.Left).At(Side / 2 + 7, 0));
        return Toggle(face, Icon("Glyph_Check", 38).At(left, 0), out toggle).Named(key);
    }

    /// <summary>A tab to stand on a sheet's top edge. Put a row of them under a <see cref="ToggleGroup"/>.</summary>
    public static SceneObject Tab(string key, out Toggle toggle, float width = 156)
    {
        var (open, shut) = TabLooks(key, width);
        var tab = Toggle(Area(width, 70, shut), open, out toggle).Named(key);
        (toggle.ShownWhenOff, toggle.Face) = (shut, null);
        return tab;
    }

    /// <summary>A tab whose window switches its look itself: its first child is the open one, its second the shut one.</summary>
    public static SceneObject TabButton(string key, out Button button, float width = 156)
    {
        var (open, shut) = TabLooks(key, width);
        return Area(width, 70, open.Hidden(), shut).Named(key).Solid()
            .With(ButtonAudio("ui_click", voUIButtonAudio.Trigger.OnClick), button = new());
    }

    public static SceneObject Slider(Color fill, float width, out Slider slider)
    {
        var bar = Bar(fill, width - 40, 28, out var track, out var filling);
        var thumb = Box(Look.Inked(Color.White), 46, 46);
        thumb.SetParent(track.Object);
        return Area(width, 60, bar).Named("Slider").Solid().With(slider = new() { Track = track, Fill = filling, Thumb = thumb });
    }

    /// <summary>A line to type in, named after its hint. Inputs under a <see cref="Form"/> share Tab and Enter.</summary>
    public static SceneObject Input(string hintKey, out TextInput input, float width = 460, bool masked = false, int maxLength = 32)
    {
        const float Height = 68;
        var room = width - 44;
        var field = Box(Look.Inked(Color.White, 22), width, Height,
            Box(Look.Ring(Palette.Blue, 5, 22), width, Height).Hidden().Keep(out var ring),
            Area(room, Height - 8,
                Text(hintKey, room - 12).Aligned(Align.Left).Tinted(Palette.Mist).Keep(out var hint),
                Value(out var label, room).Hugging().Unstyled(),
                Box(Look.Flat(Palette.Blue), 3, 36).Hidden().Keep(out var caret))
            .Clipping());
        label.Pivot = new(0, 0.5f);
        input = new() { Label = label, Caret = caret, Placeholder = hint, FocusRing = ring, Masked = masked, MaxLength = maxLength };
        return field.Named(hintKey).Solid().With(input);
    }

    /// <summary>A stick that jumps to any press within an area.</summary>
    public static SceneObject Joystick(float width, float height, out FloatingJoystick joystick) =>
        Area(width, height,
            Box(Look.Flat(Palette.Ink.Faded(0.3f)), 180, 180,
                Box(Look.Ring(Color.White.Faded(0.8f), 5), 180, 180),
                Box(Look.Inked(Color.White), 88, 88).Keep(out var knob))
            .Keep(out Widget ring))
        .Named("Joystick").Solid().With(joystick = new() { Ring = ring, Knob = knob });

    extension(SceneObject node)
    {
        /// <summary>Binds the first button, toggle or slider here or below to a method of the <typeparamref name="T"/> above it.</summary>
        public SceneObject Calls<T>(string method, params object?[] arguments) where T : Component
        {
            var calls = node.GetBelow<Button>()?.OnClick ?? node.GetBelow<Toggle>()?.OnChange ?? node.GetBelow<Slider>()!.OnChange;
            calls.Add<T>(method, arguments);
            return node;
        }

        /// <summary>Makes a form of the inputs below, which Enter submits to a method of the <typeparamref name="T"/> above.</summary>
        public SceneObject Submits<T>(string method) where T : Component
        {
            node.Add<Form>().OnSubmit.Add<T>(method);
            return node;
        }
    }

    static (SceneObject Open, SceneObject Shut) TabLooks(string key, float width)
    {
        var shut = Box(Look.Tab(Palette.Violet, open: false), width, 58, Text(key, width - 24, 24).Tinted(Color.White).At(0, -2)).At(0, -6);
        var open = Box(Look.Tab(Palette.Paper, open: true), width, 70, Text(key, width - 24, 28));
        return (open, shut);
    }

    /// <summary>The hit area stays still while the face inside it swells and sinks.</summary>
    static SceneObject Pressable(SceneObject face, Control control)
    {
        control.Face = face.Named("Face");
        var size = SizeOf(face);
        return Area(size.X, size.Y, face).Named(control.GetType().Name).Solid()
            .With(ButtonAudio("ui_click", voUIButtonAudio.Trigger.OnClick), ButtonAudio("ui_hover", voUIButtonAudio.Trigger.OnMouseOver), control);
    }

    static voUIButtonAudio ButtonAudio(string sound, voUIButtonAudio.Trigger trigger) =>
        new() { _audioPrefab = Resources.Require<SceneObject>(voAudioManager.SoundFolder + sound), _trigger = trigger };
}
