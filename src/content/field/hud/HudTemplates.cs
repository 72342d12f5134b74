namespace Lexivo.Content;

/// <summary>What follows characters and monsters about: name plates, chat bubbles, signs and the bursts of a hit.</summary>
public sealed class HudTemplates : IContentPack
{
    // Under every window, and under the board that dims the field.
    const int Depth = -3;

    // How far a plate on the canvas sits above the point that it follows: the step under the name reaches 43 units below its middle.
    const float PlateRise = 44;

    public void AddTo(Catalog catalog)
    {
        catalog.Add("UI/Hud/HudUI", () => Display("HudUI", Depth)
            .With(new voHudUI { _hud = [new(voHudUI.eHud.Character, Character()), new(voHudUI.eHud.Monster, Monster())] }));
        catalog.Add("UI/Hud/HudCanvas", () => Display("HudCanvas", Depth)
            .With(new voHudCanvas { _hud = [new(voHudCanvas.eHud.Character, CanvasCharacter())] }));
    }

    /// <summary>For the <c>UIRoot</c> of every scene with battles. A hit has no points, so its "number" is a burst.</summary>
    public static SceneObject DamageText()
    {
        var kinds = Enum.GetValues<voDamageTextUI.eDamageText>().Except([voDamageTextUI.eDamageText.Max]);
        var display = Display("DamageText", Depth + 1);
        return display.With(new voDamageTextUI
        {
            _parent = display,
            _damageText = [.. kinds.Select(kind => new voDamageTextUI.voDamageText(kind, Burst(kind)))],
        });
    }

    static SceneObject Character()
    {
        var plate = Plate(Value(out _, 64, 18));
        return Node(nameof(CharacterHud), plate.Info, Bubble(out var bubble, out var line)).With(new Group(), new CharacterHud
        {
            _info = plate.Info,
            _name = plate.Name,
            _step = plate.Step,
            _level = plate.Level,
            _shield = plate.Shield,
            _shieldLevel = plate.ShieldLevel,
            _chatBg = bubble,
            _chat = line,
        });
    }

    static SceneObject CanvasCharacter()
    {
        var plate = Plate(Text("Hud_Step", out voLocalizeCanvas step, 64, 18));
        step._params = [1];

        // It hangs from the point above the head, so that its lowest line clears the hat.
        plate.Info.At(0, PlateRise);
        return Node(nameof(CharacterHudCanvas), plate.Info).With(new CharacterHudCanvas
        {
            _info = plate.Info,
            _name = plate.Name,
            _step = plate.Step,
            _level = plate.Level,
            _shield = plate.Shield,
            _shieldLevel = plate.ShieldLevel,
        });
    }

    /// <summary>The shield carries the level, so the level's own label stays hidden.</summary>
    static PlateParts Plate(SceneObject stepLabel)
    {
        var info = Node("Info",
            Box(Look.Flat(Palette.Ink.Faded(0.78f)), 170, 34,
                Value(out var name, 134, 22).Unstyled().Tinted(Color.White).At(10, 0).Set<Label>(label => label.MinFontSize = 12)),
            Icon("", 52, out var shield).At(-76, 0),
            Value(out var shieldLevel, 36, 20).Outlined().At(-76, 1),
            stepLabel.Sized(120, 26).Outlined().At(10, -30).Keep(out Label step),
            Value(out var level, 64, 18).Hidden())
        .At(0, -8).With(new Group());
        return new(info, name, step, level, shield, shieldLevel);
    }

    /// <summary>It grows upwards from the tip of its tail.</summary>
    static SceneObject Bubble(out Image bubble, out Label line)
    {
        var sheet = Box(Look.Inked(Color.White, 18), 60, 50,
            Icon("Hud_BubbleTail", 26).At(0, -8),
            Value(out line, 260, 22).Hugging(260).Unstyled().At(0, 10))
        .Named("Bubble").Hidden().Keep(out bubble);
        bubble.Pivot = line.Pivot = new(0.5f, 0);
        return sheet;
    }

    static SceneObject Monster() =>
        Node(nameof(MonsterHud),
            Node("Sign",
                Icon("", 34, out var sign).At(-82, 42),
                Icon("Star", 26).At(-48, 42),
                Value(out var stars, 44, 20).Aligned(Align.Left).Outlined().At(-11, 41),
                Value(out var step, 90, 20).Aligned(Align.Left).Outlined().At(56, 41),
                Text("", 240, 26).Outlined().At(0, 10).Keep(out Label name)))
        .With(new Group(), new MonsterHud { _sign = sign, _star = stars, _step = step, _name = name, _darkOutline = Palette.Ink })
        .With(new Animator { Controller = AnimatorController.Of(new Clip("Open", 0.3f).On("Sign", Ease.OutBack).Scale(0.4f, 1)) });

    static SceneObject Burst(voDamageTextUI.eDamageText kind) =>
        Node($"{kind}", Icon($"Hud_{kind}", 96)).With(new Animator
        {
            Controller = AnimatorController.Of(new Clip("Burst", 0.7f)
                .On("Icon", Ease.OutCubic).MoveY(0, 70).Scale(0.3f, 1.2f, 1, 1).TurnZ(-15, 10).Alpha(1, 1, 1, 0)),
        });

    sealed record PlateParts(SceneObject Info, Label Name, Label Step, Label Level, Image Shield, Label ShieldLevel);
}
