/*
 * Takes the player's chat line, shows it and sends it. OnSubmit checks the avatar's right to chat,
 * puts a notice in place of the text while a lock runs, filters the result and adds it to both
 * text lists and the head-up display. Only a line the player really typed goes on to the network.
 * AddText feeds both layouts whichever is visible, so switching with SetVisibleType loses no
 * lines.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Lexivo.Game;

/// <summary>The chat panel: the room's latest lines, in one of two layouts, and the input for the player's own.</summary>
public sealed class ChatUI : Component
{
    public const string Path = "UI/System/Chat/ChatUI";
    const string SpeakerColor = "fcff00";

    public required TextInput _inputAndroid;
    public required SceneObject _leftArea, _upperArea;
    public TextList? _leftTextList, _upperTextList;

    public enum eVisibleType
    {
        Left,
        Uppder,
    }

    static GameManager Game => GameManager.Instance;

    public static ChatUI CreateChatUI(SceneObject root, SceneObject? parent) => Windows.Create<ChatUI>(Path, root);

    /// <summary>The speaker's name in coloured brackets, and their words. Nothing that a player typed counts as mark-up.</summary>
    public static string Line(string color, string? nick, string msg) =>
        $"[{color}]{Markup.Escape($"[{nick}]")}[-] {Markup.Escape(msg)}";

    /// <summary>
    /// Characters outside ASCII come back as question marks, so a two-syllable Hangul word becomes
    /// "??".
    /// </summary>
    public static string UTF8toASCII(string text) => Encoding.ASCII.GetString(Encoding.ASCII.GetBytes(text));

    public static string ASCIItoUTF8(string text) => Encoding.UTF8.GetString(Encoding.ASCII.GetBytes(text));

    public void OnSubmit()
    {
        if (voEntityManager.Instance.Avatar is not { } avatar)
            return;

        if (!avatar.GetAttribute<bool>(eAttributeID.Chat))
        {
            voWidgetUtils.OpenPopupMessage(voTableUtils.GetString("InGameUI_NoChat"));
            return;
        }

        // The notice replaces the typed text and passes through the same filter and display, but
        // the last step does not send it.
        var lockNotice = LockNotice();
        var line = Filter(lockNotice ?? _inputAndroid.Text);
        if (line.Length == 0)
            return;

        AddText(avatar._name, line);
        _inputAndroid.Text = "";
        _inputAndroid.HasFocus = false;
        voHudUI.Instance?.SetChat(avatar._instanceID, line);
        if (lockNotice is null)
            StartRoutine(voNetworkManager.Instance.NotifyNTF_CS_FIELD_CHAT(line));
    }

    public void AddText(string nick, string msg)
    {
        var line = Line(SpeakerColor, nick, msg);
        _leftTextList?.Add(line);
        _upperTextList?.Add(line);
    }

    public void SetVisibleType(eVisibleType type)
    {
        _leftArea.SetActive(type == eVisibleType.Left);
        _upperArea.SetActive(type == eVisibleType.Uppder);
    }

    /// <summary>
    /// Sets each image below the upper area to the same height; the left area keeps its own.
    /// </summary>
    public void SetHeight(int height) => _upperArea.GetAllBelow<Image>().ForEach(sprite => sprite.Height = height);

    /// <summary>What stands in for the player's line while their chat is locked; null once it no longer is.</summary>
    static string? LockNotice()
    {
        // The lock counts in seconds from login: with a lock of 600, a login at 100 and a clock at
        // 400, 300 seconds are left, shown as 0 days, 0 hours, 5 minutes, 0 seconds.
        var left = TimeSpan.FromSeconds(Game._chatLock - (Time.Now - Game._loginTime));
        return Game._chatLock > 0 && left > TimeSpan.Zero
            ? string.Format(voTableUtils.GetString("InGameUI_ChatBlock"), left.Days, left.Hours, left.Minutes, left.Seconds)
            : null;
    }

    /// <summary>
    /// Lines without Hangul pass unchanged, as do all lines when the pattern is null or empty. The
    /// pattern is a regular expression whose unescaped white space is ignored, and each match
    /// shrinks to one asterisk, whatever its length.
    /// </summary>
    static string Filter(string line) => line.Any(IsHangul) && Game._curse is { Length: > 0 } curse
        ? Regex.Replace(line, curse, "*", RegexOptions.IgnorePatternWhitespace)
        : line;

    /// <summary>
    /// Covers the composed syllables and the compatibility letters, so a lone consonant such as
    /// U+3131 counts too.
    /// </summary>
    static bool IsHangul(char letter) => letter is >= '\uAC00' and <= '\uD7A3' or >= '\u3131' and <= '\u318E';
}
