namespace Lexivo.Game;

/// <summary>The buttons of the lobby's message box.</summary>
public enum PopupButtonSet
{
    OnlyOK,
    Both,
}

/// <summary>The lobby's own message box. Its texts are keys.</summary>
public sealed class LobbyPopup : Component
{
    public required Button okButton, cancelButton;
    public required voLocalizeCanvas okText, cancelText, message;

    Action? onOK, onCancel;

    public void ShowPopup(
        PopupButtonSet buttonSet, string messageID, string okButtonString, string cancelButtonString, Action? okClick, Action? cancelClick,
        params object[] args)
    {
        Object.SetActive(true);
        message.SetIDParam(messageID, args);
        okText.SetIDParam(okButtonString);
        cancelText.SetIDParam(cancelButtonString);
        cancelButton.Object.SetActive(buttonSet == PopupButtonSet.Both);
        (onOK, onCancel) = (okClick, cancelClick);
    }

    public void OnClickOK() => Answer(onOK);

    public void OnClickCancel() => Answer(onCancel);

    public void Hide() => Object.SetActive(false);

    protected override void OnCreate()
    {
        okButton.OnClick.Add(OnClickOK);
        cancelButton.OnClick.Add(OnClickCancel);
    }

    /// <summary>The box goes first, so that the answer may open it again.</summary>
    void Answer(Action? answer)
    {
        onOK = onCancel = null;
        Hide();
        answer?.Invoke();
    }
}

/// <summary>Counts down to 1, a number a second.</summary>
public sealed class GameStartCountdown : Component
{
    public required Label count;

    public Routine StartCountdown(int seconds) => StartRoutine(Count(seconds));

    IEnumerator Count(int seconds)
    {
        for (var left = seconds; left > 0; left--)
        {
            count.Text = $"{left}";
            yield return Wait.Seconds(1);
        }
    }
}
