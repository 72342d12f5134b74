namespace Lexivo.Game;

/// <summary>
/// Fits a dialog's sheet to its message. The template keeps room for the longest message; a shorter one gives the
/// room it does not need back, so that it does not float in an empty band above the buttons.
/// </summary>
public sealed class SnugSheet : Component
{
    /// <summary>Less than this stays, so that a one-line message still has air around it.</summary>
    const float LeastLines = 2.5f;

    public required Label _message;

    float _taken;
    string? _fitted;

    protected override void OnLateUpdate()
    {
        if (_message.Text != _fitted)
            Fit();
    }

    /// <summary>Measures the message in the template's room, then takes away what it leaves empty.</summary>
    public void Fit()
    {
        Take(-_taken);
        var least = _message.FontSize * Typeface.LineHeight * LeastLines;
        var needed = MathF.Max(_message.Layout.Extent.Y, least);
        var spare = MathF.Floor(MathF.Max(0, _message.Size.Y - needed));
        Take(spare);
        (_taken, _fitted) = (spare, _message.Text);
    }

    /// <summary>
    /// Shortens the sheet and the message by the same amount around the message's middle: whatever lies above the
    /// message moves down by half of it and whatever lies below moves up.
    /// </summary>
    void Take(float amount)
    {
        if (amount == 0)
            return;

        Require<Widget>().Size -= new Vector2(0, amount);
        _message.Size -= new Vector2(0, amount);
        for (var node = _message.Object; node != Object && node.Parent is { } parent; node = parent)
        {
            foreach (var piece in parent.Children)
            {
                if (piece != node)
                    piece.LocalPosition += new Vector3(0, piece.LocalPosition.Y > node.LocalPosition.Y ? -amount / 2 : amount / 2, 0);
            }
        }
    }
}
