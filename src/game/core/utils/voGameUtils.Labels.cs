using System.Globalization;

namespace Lexivo.Game;

public static partial class voGameUtils
{
    // The timer and the counter share these, so starting one resets the other.
    static int _limitTime;
    static float _currentTime;
    static int _remainTime;

    static Routine? updateTimerRoutine;

    /// <summary>Types a message into a label a character at a time, until the label's text is as long.</summary>
    public static IEnumerator TypingWord(Label label, string message, float interval, Action? onComplete)
    {
        for (var position = 0; label.Text.Length < message.Length && position < message.Length; position++)
        {
            label.Text += message[position];
            SoundManager.GetInstance?.PlaySound(Type_SoundManager.typing);
            yield return Wait.Seconds(interval);
        }
        onComplete?.Invoke();
    }

    /// <summary>Counts minutes and seconds down on a label, in place of any timer that is still running.</summary>
    public static void StartTimer(int limitTime, Label label, Action? onComplete)
    {
        StopTimer();
        updateTimerRoutine = StartCountdown(limitTime, label, left => $"{left / 60:00}:{left % 60:00}", onComplete);
    }

    /// <summary>Stops the timer without completing it.</summary>
    public static void StopTimer()
    {
        updateTimerRoutine?.Stop();
        updateTimerRoutine = null;
    }

    /// <summary>Counts seconds down on a label, whose present text is the format. It cannot be stopped.</summary>
    public static void StartCounter(int limitTime, Label label, Action? onComplete)
    {
        var format = label.Text;
        StartCountdown(limitTime, label, left => string.Format(CultureInfo.InvariantCulture, format, left % 60), onComplete);
    }

    static Routine StartCountdown(int limitTime, Label label, Func<int, string> show, Action? onComplete)
    {
        (_limitTime, _currentTime, _remainTime) = (limitTime, 0, int.MaxValue);
        return voRoutineHost.StartRoutine(Steps());

        IEnumerator Steps()
        {
            var shown = -1;
            while (_remainTime > 0)
            {
                _currentTime += Time.Delta;
                _remainTime = Math.Max(0, _limitTime - (int)_currentTime);
                if (shown != _remainTime)
                    label.Text = show(shown = _remainTime);
                yield return Wait.EndOfFrame;
            }
            onComplete?.Invoke();
        }
    }
}
