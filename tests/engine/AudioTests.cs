/*
 * Checks the decoding of sound files and the life of a playing source. The second test puts a
 * recording Speaker in place of the real output and follows the volume, pause and number of open
 * voices that the source reports to it as the world's clock advances.
 */
namespace Lexivo.Tests;

public sealed class AudioTests : IDisposable
{
    readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("ui_open.wav", AudioFormat.Wav)]
    [InlineData("say-apple.ogg", AudioFormat.Ogg)]
    public void A_whole_file_has_a_length_and_a_cut_one_is_no_clip(string name, AudioFormat format)
    {
        var file = File.ReadAllBytes(Directory.GetFiles(_world.Host.ResourceFolder, name, SearchOption.AllDirectories)[0]);
        var clip = AudioClip.Decode(file)!;

        Assert.Equal(format, clip.Format);
        Assert.InRange(clip.Length, 0.1f, 2);
        // Cuts range from nothing at all to a file that lacks just its last byte; each must give
        // null, not an exception or a shorter clip.
        Assert.All([0, 10, 27, 40, file.Length - 1], length => Assert.Null(AudioClip.Decode(file[..length])));
    }

    [Fact]
    public void A_source_follows_its_pitch_its_mixer_and_the_pause()
    {
        var speaker = new Speaker();
        _world.Host.Provide<ISpeaker>(speaker);
        var clip = Resources.Require<AudioClip>("Audio/Clip/bgm_title");
        // Levels are in decibels and add up along the path from Music to Master: -40 dB is a
        // factor of 10^(-40/20) = 0.01.
        var mixer = new AudioMixer("Master", "Music") { ["Master"] = -20, ["Music"] = -20 };
        var authored = new AudioSource { Clip = clip, Group = mixer.Group("Music"), Pitch = 4, PlayOnEnable = true };
        var source = new SceneObject("Tune", authored).Clone().Require<AudioSource>();

        // Paused before the first step. A whole clip length passes and the source still counts as
        // playing, with no time used up.
        AudioListener.Paused = true;
        _world.Wait(clip.Length);
        Assert.Equal((true, true), (source.IsPlaying, speaker.IsPaused));
        Assert.Equal(0.01, speaker.Volume, 0.0001);

        AudioListener.Paused = false;
        // At pitch 4 the clip lasts a quarter of its length. The voice is still open 0.1 seconds
        // before that end and must be closed 0.1 seconds after it.
        _world.Wait(clip.Length / 4 - 0.1f);
        Assert.Equal(1, speaker.Voices);
        _world.Wait(0.2f);
        Assert.Equal((false, 0), (source.IsPlaying, speaker.Voices));
    }

    /// <summary>
    /// Serves as the speaker and as the voices it opens, so Volume and IsPaused hold the latest
    /// update, and Voices counts opens less disposals.
    /// </summary>
    sealed class Speaker : ISpeaker, IVoice
    {
        public int Voices { get; private set; }
        public float Volume { get; private set; }
        public bool IsPaused { get; private set; }

        public IVoice Open(AudioClip clip)
        {
            Voices++;
            return this;
        }

        public void Update(float volume, float pitch, bool loop, bool paused) => (Volume, IsPaused) = (volume, paused);

        public void Dispose() => Voices--;
    }
}
