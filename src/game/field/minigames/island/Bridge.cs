namespace Lexivo.Game;

/// <summary>One of the numbered places of a stage that the avatar jumps between.</summary>
public sealed class Bridge : Component
{
    public required SceneObject _position;
    public int _bridgeIndex;
    public Vector3 _defaultLocalPosition;
}
