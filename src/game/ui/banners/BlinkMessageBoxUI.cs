/*
 * Creates the notice without a parent, sets its text and destroys it when its current animation's
 * length has passed or the closing clip's event arrives, whichever is first.
 */
namespace Lexivo.Game;

/// <summary>The notice of a completed mission, which blinks above everything and goes by itself.</summary>
public sealed class BlinkMessageBoxUI : Component
{
    public const string Path = "UI/Common/BlinkMessageBoxUI";

    public required voLocalizeCanvas _localizeDesc;

    public static BlinkMessageBoxUI CreateBlinkMessageUI()
    {
        var notice = Windows.Create<BlinkMessageBoxUI>(Path, null);
        // Initialize gets the text already looked up, or the key itself when the table has none.
        notice.Initialize(voTableUtils.GetString("MissionComplete"));
        return notice;
    }

    public void Initialize(string textOrKey)
    {
        _localizeDesc.SetIDParam(textOrKey);
        StartRoutine(voGameUtils.DelayedAction(voEngineUtils.GetCurrentAnimationLength(Object), Object.Destroy));
    }

    public void OnAnimationEvent(AnimationEvent cue)
    {
        if (cue.String == Windows.Closed)
            Object.Destroy();
    }
}
