using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lexivo.Desktop;

/// <summary>The desktop's sound device.</summary>
sealed unsafe class Speaker : ISpeaker, IDisposable
{
    /// <summary>Frames of sound that a stream keeps ready, twice over: enough to play through the loading of a scene.</summary>
    const int StreamBuffer = 16384;

    Speaker()
    {
    }

    /// <summary>Null when there is no device.</summary>
    public static Speaker? Connect()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        Raylib.SetAudioStreamBufferSizeDefault(StreamBuffer);
        return Raylib.IsAudioDeviceReady() ? new() : null;
    }

    public IVoice Open(AudioClip clip) => new Voice(clip);

    public void Dispose() => Raylib.CloseAudioDevice();

    // Without a sound card, Linux's sound library would fill the terminal with its search for one.
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler"))(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>
    /// Only a stream loops without a gap, but Raylib drops the tail of one that ends. So a clip is streamed if it
    /// begins as a loop, and decoded whole otherwise.
    /// </summary>
    sealed class Voice(AudioClip clip) : IVoice
    {
        Music? _music;
        Sound? _sound;
        GCHandle _pinnedFile;
        bool _hasBegun;
        bool _isPaused;

        string FileType => clip.Format == AudioFormat.Ogg ? ".ogg" : ".wav";

        public void Update(float volume, float pitch, bool loop, bool paused)
        {
            if (!_hasBegun)
                Load(loop);
            if ((_music?.Stream ?? _sound?.Stream) is not { } stream)
                return;

            Raylib.SetAudioStreamVolume(stream, volume);
            Raylib.SetAudioStreamPitch(stream, MathF.Abs(pitch));
            if (!_hasBegun || (loop && !_isPaused && !Raylib.IsAudioStreamPlaying(stream)))
                Raylib.PlayAudioStream(stream);
            if (paused)
                Raylib.PauseAudioStream(stream);
            else if (_isPaused)
                Raylib.ResumeAudioStream(stream);
            if (_music is { } music)
                Raylib.UpdateMusicStream(music);
            (_hasBegun, _isPaused) = (true, paused);
        }

        public void Dispose()
        {
            if (_music is { } music)
                Raylib.UnloadMusicStream(music);
            if (_sound is { } sound)
                Raylib.UnloadSound(sound);
            if (_pinnedFile.IsAllocated)
                _pinnedFile.Free();
            (_music, _sound) = (null, null);
        }

        void Load(bool streamed)
        {
            if (streamed)
            {
                // The stream goes on reading from the file's bytes.
                _pinnedFile = GCHandle.Alloc(clip.File, GCHandleType.Pinned);
                var music = Raylib.LoadMusicStreamFromMemory(FileType, clip.File);
                _music = Raylib.IsMusicValid(music) ? music : null;
            }
            else if (Raylib.LoadWaveFromMemory(FileType, clip.File) is var wave && Raylib.IsWaveValid(wave))
            {
                _sound = Raylib.LoadSoundFromWave(wave);
                Raylib.UnloadWave(wave);
            }
            _hasBegun = _music is null && _sound is null;
        }
    }
}
