/*
 * Puts a question's picture and sound on the panel. GetTexture and InitializeSound run while a
 * question is being filled in, and both take either a bundle asset or a loose file, noting the
 * latter on the debug label. Loose pictures gather in _loosePictures until ReleaseMedia destroys
 * them, before the next question and when the panel goes.
 */
namespace Lexivo.Game;

public sealed partial class Quiz_Main
{
    public const string Poping = "poping";

    const string NotFound = " : \n[FF0000]***File Not Found***[-]";
    const float FirstSoundDelay = 3, LaterSoundDelay = 1;
    const float PopingTime = 2;

    /// <summary>Pictures read from loose files belong to the panel, unlike those of a bundle.</summary>
    readonly List<Texture> _loosePictures = [];

    Routine? _poping;

    public void GetTexture(string rawPathName, Image widget)
    {
        if (!QuizMedia.AreLoose)
        {
            widget.Sprite = QuizMedia.FromBundle<Texture>(rawPathName);
            return;
        }

        _debug.Text += " : " + rawPathName;
        if (!QuizMedia.TryReadPicture(rawPathName, out var picture))
            _debug.Text += NotFound;
        // Assigned even when null, so that the last question's picture does not stay.
        widget.Sprite = picture;
        if (picture is not null)
            _loosePictures.Add(picture);
    }

    /// <summary>Loads a clip and plays it once after a while; the first question waits for the panel to slide in.</summary>
    public void PlayAudio(int index, string rawPathName, AudioSource source)
    {
        // Emptied first, so that a clip that cannot be had does not leave the last question's
        // sound in its place.
        source.Clip = null;
        if (QuizMedia.AreLoose)
        {
            _debug.Text += " : " + rawPathName;
            if (QuizMedia.TryFetch(rawPathName, out var file))
                voEngineUtils.LoadAnimClip("file://" + file, rawPathName, source, AudioFormat.Ogg);
            else
                _debug.Text += NotFound;
        }
        else
        {
            source.Clip = QuizMedia.FromBundle<AudioClip>(rawPathName);
        }

        // Play is bound to the source, so it plays whatever clip the source holds when the delay
        // is over.
        StartRoutine(voGameUtils.DelayedAction(index == 0 ? FirstSoundDelay : LaterSoundDelay, source.Play));
    }

    public void InitializeSound(int index, string pathname, Button uiButton)
    {
        PlayAudio(index, pathname, uiButton.Require<AudioSource>());
        uiButton.OnClick.Add(this, nameof(OnSoundButton), uiButton.Object);
    }

    public void OnSoundButton(SceneObject button)
    {
        button.Require<AudioSource>().Play();
        // Without this, presses at 0 and 1.5 seconds would end the animation at 2 instead of 3.5,
        // because the first routine would clear the flag for both.
        StopRoutine(_poping);
        _poping = StartRoutine(Pop(button.Require<Animator>()));
    }

    protected override void OnDestroy() => ReleaseMedia();

    static IEnumerator Pop(Animator animator)
    {
        animator.SetBool(Poping, true);
        yield return Wait.Seconds(PopingTime);
        animator.SetBool(Poping, false);
    }

    void ReleaseMedia()
    {
        _loosePictures.ForEach(picture => picture.DestroyNow());
        _loosePictures.Clear();
    }
}
