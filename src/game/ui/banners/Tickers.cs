namespace Lexivo.Game;

/// <summary>A box across which a text runs from right to left, and which goes when the text has passed often enough.</summary>
public abstract class Ticker<TText> : Component where TText : LocalizedText
{
    /// <summary>A hugging label in a clipping box. At position zero it waits just outside the box's right edge.</summary>
    public required Label _desc;
    public required Widget _box;
    public float _speed = 5;
    public int _maxCount = 1;

    int _count;

    public void Initialize(string textOrKey)
    {
        _count = 0;
        _desc.Object.LocalPosition = Vector3.Zero;
        _desc.Require<TText>().SetIDParam(textOrKey);
        voGameUtils.While(ScrollText);
    }

    public bool ScrollText()
    {
        if (!this.Exists())
            return false;

        if (_count >= _maxCount)
        {
            Object.Destroy();
            return false;
        }

        if (_desc.Object.LocalPosition.X <= -(_desc.Width + _box.Width))
        {
            _count++;
            _desc.Object.LocalPosition = Vector3.Zero;
        }
        _desc.Object.LocalPosition -= Vector3.UnitX * _speed * Time.Delta;
        return true;
    }
}

/// <summary>The ticker of the canvas.</summary>
public sealed class ScrollableMessageBoxUI : Ticker<voLocalizeCanvas>
{
    public const string Path = "UI/Common/ScrollableMessageBoxUI";

    public static ScrollableMessageBoxUI CreateScrollableMessageBoxUI(string textOrKey)
    {
        var ticker = Windows.Create<ScrollableMessageBoxUI>(Path, null);
        ticker.Initialize(textOrKey);
        return ticker;
    }
}

/// <summary>The ticker of the interface root.</summary>
public sealed class voScrollableMessageBoxUI : Ticker<voLocalize>;
