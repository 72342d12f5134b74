namespace Lexivo.Game;

/// <summary>The widgets of one question template. A template sets those that its code calls for.</summary>
public abstract class QuizBinder : Component
{
    public Image? _leftImage;
    public Button? _leftSound;

    /// <summary>The text part of a template that has only one.</summary>
    public Label? _leftLabel;

    public Label? _leftLabel1, _leftLabel2;
}

/// <summary>A template with a label on each option button.</summary>
public abstract class ChoiceBinder : QuizBinder
{
    public Label? _rightLabel1, _rightLabel2, _rightLabel3, _rightLabel4;
}

/// <summary>A template whose option buttons show a whole number, a fraction or both.</summary>
public abstract class SplitBinder : QuizBinder
{
    public SceneObject? _rightFR1, _rightFR2, _rightFR3, _rightFR4;
}

/// <summary>A template with a yes button and a no button.</summary>
public abstract class OXBinder : QuizBinder
{
    public SceneObject _rightRoot = null!;
}

/// <summary>A template with a number pad.</summary>
public abstract class NumberPadBinder : QuizBinder
{
    public List<Button> _listFigure = [];
    public Button _point = null!, _enter = null!, _del = null!;
    public Label _lable = null!;
}

/// <summary>A template with a line of slots, and a hidden button that is copied for every piece.</summary>
public abstract class PuzzleBinder : QuizBinder
{
    public Label _rightLabel = null!;
    public Button _bottomPuzzle = null!;
}

/// <summary>The widgets of "EN_M4_I,WK_WE" as the falling factory's board shows it.</summary>
public sealed class M4_IWK_WE_Canvas : Component
{
    public Image _leftImage = null!;
    public Label _leftText = null!, _rightText1 = null!, _rightText2 = null!, _rightText3 = null!, _rightText4 = null!;
}

/// <summary>The widgets of a question in the older format.</summary>
public sealed class QuizTemplete : Component
{
    public string str_templeteName = "";
    public Label? label_Answer, label_direction;
    public List<Label> label_Selection = [];
    public Image? texture_image;
}

/// <summary>Marks the backdrop of a quiz in a template.</summary>
public sealed class Quiz_BackGround : Component;
