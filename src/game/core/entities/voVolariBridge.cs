namespace Lexivo.Game;

/// <summary>On the root of a character or monster model: the way back from the model to its entity.</summary>
public sealed partial class voVolariBridge : Component
{
    public voEntity? _entity;

    /// <summary><c>Monster</c> marks a monster that is placed in a map.</summary>
    public eCategory _category;

    public int _templateID;
    public Color _color = Color.Green;
    public string _desc = "";
}
