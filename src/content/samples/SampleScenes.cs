/*
 * Registers a scene for each component type that reflection finds under LocalizeMain's namespace,
 * so a new sample gets one without being listed here. A scene's content is built only when its
 * factory runs: Yard looks the type up in Settings, falls back to a bare node holding the
 * component, and surrounds the result with services, a camera, a floor, a wall and UI roots. Names
 * and SceneOf give callers the same names that AddTo registers. The small builders further down
 * supply the bodies, buttons and signs that the Settings entries combine.
 */
using Lexivo.Game.Samples;
using Samples = Lexivo.Game.Samples;

namespace Lexivo.Content;

/// <summary>A small yard for each developer sample, with what it logs shown on screen.</summary>
public sealed class SampleScenes : IContentPack
{
    /// <summary>
    /// AddTo registers through SceneOf as well, so changing the prefix here keeps registration and
    /// lookup in step.
    /// </summary>
    const string Prefix = "Sample/";

    /// <summary>What the samples need around them. Any other simply gets an object of its own.</summary>
    static readonly Dictionary<Type, Func<SceneObject>> Settings = new()
    {
        [typeof(LocalizeTest)] = () => Sign(Literal("Dialog_Wait", 900, Huge).With(new LocalizeTest())),
        [typeof(StringParsingTest)] = () => Sign(Column(20,
            Literal("", 900, Huge).With(new StringParsingTest()),
            Literal("", 900, Huge).With(new StringParsingTest { _replacesThroughout = true }))),
        [typeof(TestLog)] = () => Pushable(new TestLog()),
        [typeof(ButtonDoubleClickTest)] = () => Pushable(new ButtonDoubleClickTest()),
        [typeof(SoundTest)] = () => Pushable(new SoundTest { _source = Sounds.Music("bgm_title") }, sample => Node("Music").Hidden().With(sample._source)),
        [typeof(GridScrollTest)] = GrowingGrid,
        [typeof(LabelButton)] = TradingButtons,
        [typeof(AnimationStateTest)] = TwoStates,
        [typeof(Samples.TestInput)] = Stick,
        [typeof(ChangeAnimation)] = Actor,
        [typeof(MoveTo)] = () => Node("Pair", Crate().At(4, 0.5f).Keep(out var goal), Crate().At(-4, 0.5f).With(new MoveTo { _target = goal })),
        [typeof(materialtest)] = () => Crate().At(0, 0.5f).With(new materialtest()),
        [typeof(voSmoothStepTest)] = () => Node("Track", Crate().With(new voSmoothStepTest())).At(-15, 0.5f),
        [typeof(PresetTest)] = () => Node("Preset").With(new Blackboard(), new Stocked(), new PresetTest { _preset = [("speed", 5)] }),
        [typeof(Picking)] = () => Eye(out var camera).With(new Picking { _camera = camera }),
        [typeof(MoveCameraTest)] = () => Eye(out _).With(new MoveCameraTest()),
        [typeof(CameraMoveTest)] = () => Eye(out _).With(new CameraMoveTest()),
        [typeof(InputMove3D)] = () => Pawn(new InputMove3D()),
        [typeof(Move)] = () => Pawn(new CharacterController(), new Move()),
        [typeof(CharacterControllerMove)] = () => Walker(),
        [typeof(ControllerHit)] = () => Node("Pair", Walker(new ControllerHit()), Crate().At(-2, 0.5f).With(new RigidBody())),
        [typeof(PushCharacter)] = () => Walker(new PushCharacter()),
        [typeof(ControllerColliderHIt)] = () => Walker(new ControllerColliderHIt()),
        [typeof(TriggerCheck)] = () => Walker(new TriggerCheck()),
        [typeof(RigidbodyCharacter)] = () => Body(new RigidbodyCharacter()),
        [typeof(PlayerController)] = () => Body(new PlayerController()),
        [typeof(InputMove2D)] = () => Body(new InputMove2D()),
        [typeof(CollisionCheck)] = () => Body(new CollisionCheck(), new InputMove2D()),
        [typeof(CollisionDetect)] = () => Body(new CollisionDetect(), new InputMove2D()),
        [typeof(Conveyerbelt)] = () => Node("Pair", Crate().At(0, 0.5f).With(new Conveyerbelt(), new InputMove3D()), Body()),
    };

    /// <summary>
    /// IsSubclassOf leaves out Component itself. The prefix test also lets in types from nested
    /// namespaces. The query runs again on each enumeration.
    /// </summary>
    static IEnumerable<Type> Types => typeof(LocalizeMain).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Component)) && type.FullName!.StartsWith(typeof(LocalizeMain).Namespace!));

    public static IEnumerable<string> Names => Types.Select(NameOf).Order();

    public static string SceneOf(string sample) => Prefix + sample;

    /// <summary>
    /// The loop variable is fresh for each pass, so each factory keeps its own type. No sample is
    /// constructed here.
    /// </summary>
    public void AddTo(Catalog catalog)
    {
        foreach (var type in Types)
            catalog.AddScene(SceneOf(NameOf(type)), () => Yard(type));
    }

    /// <summary>
    /// Cuts the namespace and the dot after it, hence the + 1. With the namespace A.B, the type
    /// A.B.C.Foo becomes C.Foo, so deeper namespaces stay in the name.
    /// </summary>
    static string NameOf(Type type) => type.FullName![(typeof(LocalizeMain).Namespace!.Length + 1)..];

    static SceneObject[] Yard(Type type)
    {
        // A type without an entry in Settings needs a public parameterless constructor. One that
        // requires neighbours or filled fields belongs in Settings instead.
        var sample = Settings.GetValueOrDefault(type)?.Invoke() ?? Node(type.Name).With((Component)Activator.CreateInstance(type)!);
        // A sample that carries a camera on its own root keeps it, and an empty node takes the
        // place of the default one. The floor is 1 thick and centred at -0.5, so its top lies at
        // zero, where crates centred at 0.5 rest.
        return
        [
            Node("Services").With(new LocalizeMain(), new LogTail()),
            sample.Get<Camera>() is null ? Eye(out _) : Node("NoEye"),
            Block("Floor", new(16, 1, 8), Palette.Green).At(0, -0.5f).OnLayer(Layer.Ground),
            Block("Wall", new(1, 2, 8), Palette.Sand).At(6, 1),
            UIRoot(),
            UICanvas(),
            sample,
        ];
    }

    /// <summary>
    /// From a height of 5 and 11 units back, a downward pitch of 20 degrees drops about 4 units by
    /// the middle of the yard, so the view centres about 1 above the floor.
    /// </summary>
    static SceneObject Eye(out Camera camera) => Node("Camera").At(0, 5, -11).Turned(20, 0, 0).With(camera = new() { IsOrthographic = false, FieldOfView = 45 });

    /// <summary>
    /// The mesh and the collider take the same size, so what is seen matches what is hit.
    /// </summary>
    static SceneObject Block(string name, Vector3 size, Color color) =>
        Node(name).With(new MeshRenderer { Mesh = Mesh.Box(size.X, size.Y, size.Z, 0.1f), Color = color }, new BoxCollider { Size = size });

    static SceneObject Crate() => Block("Crate", Vector3.One, Palette.Gold);

    /// <summary>
    /// The capsule is 1.2 high and raised by 0.6, which puts the pawn's origin at its feet. The
    /// components go on the parent, so moving it carries the look along.
    /// </summary>
    static SceneObject Pawn(params Component[] components) =>
        Node("Pawn", Node("Look").At(0, 0.6f).With(new MeshRenderer { Mesh = Mesh.Capsule(0.3f, 1.2f), Color = Palette.Violet })).With(components);

    static SceneObject Walker(params Component[] components) => Pawn([new CharacterController(), new CharacterControllerMove(), .. components]);

    /// <summary>
    /// The collider repeats the look's radius, height and offset, so change them together. The body
    /// starts with its feet 2 units above the floor.
    /// </summary>
    static SceneObject Body(params Component[] components) =>
        Pawn([new CapsuleCollider { Radius = 0.3f, Height = 1.2f, Center = new(0, 0.6f, 0) }, new RigidBody(), .. components]).At(0, 2);

    static SceneObject Sign(params SceneObject[] content) => Display("Sign", 0, content);

    /// <summary>
    /// The button calls OnClick by name on T. Only TestLog's method is checked by the compiler, so
    /// any other T must have a method of that name too. The companion receives the sample itself
    /// and can use its fields, as the SoundTest entry does with _source.
    /// </summary>
    static SceneObject Pushable<T>(T sample, Func<T, SceneObject>? companion = null) where T : Component =>
        Sign([Button("Ok", Tone.Go, out _).Calls<T>(nameof(TestLog.OnClick)), .. companion is null ? [] : (SceneObject[])[companion(sample)]]).With(sample);

    /// <summary>
    /// The list is built before the sample because the sample needs its grid and star. The
    /// companion therefore ignores its argument and returns the finished list.
    /// </summary>
    static SceneObject GrowingGrid()
    {
        var list = ScrollList(800, 140, new(110, 110), columns: 0, out _, out var grid).At(0, 160);
        grid.Object.Holding(Icon("Star", 96, out var star));
        return Pushable(new GridScrollTest { _sprite = star, _grid = grid }, _ => list);
    }

    static SceneObject TradingButtons()
    {
        return Sign(Row(20, Choice(LabelButton.EButton.Button1, out var on1, out var off1), Choice(LabelButton.EButton.Button2, out var on2, out var off2)))
            .With(new LabelButton { _picked1 = on1, _unpicked1 = off1, _picked2 = on2, _unpicked2 = off2 });

        // Both choices call the same OnClick and are told apart by the enum value passed along.
        // The check starts disabled, so neither choice looks picked at first.
        static SceneObject Choice(LabelButton.EButton which, out Image on, out Image off) =>
            Button(Tone.Plain, out _, 120, 120, Icon("Glyph_Check", 70, out on).Set<Image>(image => image.Enabled = false), Icon("Glyph_Minus", 70, out off))
                .Calls<LabelButton>(nameof(LabelButton.OnClick), which);
    }

    static SceneObject TwoStates()
    {
        // The event sits at the end of the one-unit clip. Both states play this clip, so the
        // handler is called from the first state and again from the one that follows it.
        var beat = new Clip("Beat", 1).Event(1, nameof(AnimationStateTest.OnAnimationEvent));
        var controller = new AnimatorController().State("Test", beat, then: "AnimatorStateTest").State("AnimatorStateTest", beat);
        return Node("States").With(new Animator { Controller = controller }, new AnimationStateTest());
    }

    /// <summary>
    /// The inner Sign is completed before the outer With runs, so joystick is already assigned when
    /// TestInput takes it. The knob is half the width of its box, which leaves 45 units on either
    /// side.
    /// </summary>
    static SceneObject Stick() =>
        Sign(Box(Look.Flat(Palette.Sand), 180, 180, Box(Look.Inked(Color.White), 90, 90).Keep(out var knob)).Solid()
                .With(new UIJoystick { target = knob, centerOnPress = false }).Keep(out UIJoystick joystick))
            .With(new Blackboard(), new Samples.TestInput { _joystick = joystick });

    static SceneObject Actor()
    {
        // Scaling and adding a component are done on a copy, not on the loaded prefab.
        var hero = Resources.Require<SceneObject>("Model/Prefabs/Avatar/Vegabond").Copy().Scaled(3);
        return hero.With(new ChangeAnimation { _clips = [.. hero.GetBelow<Animator>()!.Controller!.Clips] });
    }

    /// <summary>Gives a blackboard a variable for a preset to set.</summary>
    sealed class Stocked : Component
    {
        /// <summary>
        /// The name must match the one in PresetTest's _preset, which asks for 5, so a working
        /// preset shows as a change from 1.
        /// </summary>
        protected override void OnCreate() => Require<Blackboard>().SetValue("speed", 1f);
    }

    /// <summary>Shows the last lines of the log.</summary>
    sealed class LogTail : Component
    {
        readonly List<string> _lines = [];

        /// <summary>
        /// Lines written before this component is created are not collected.
        /// </summary>
        protected override void OnCreate() => Log.Written += (_, line, _) => _lines.Add(line);

        /// <summary>
        /// Shows at most eight lines, oldest first: of ten collected, the third to the tenth.
        /// </summary>
        protected override void OnOverlay() => Overlay.Text(Screen.Area.Inset(20), string.Join('\n', _lines.TakeLast(8)), Palette.Ink);
    }
}
