namespace Lexivo.Engine;

/// <summary>The host's sound device. Without one the game runs silent and keeps the same timing.</summary>
public interface ISpeaker
{
    /// <summary>Readies a clip from its beginning; it sounds from the first update on. Null when it cannot be played.</summary>
    IVoice? Open(AudioClip clip);
}

/// <summary>One playing of a clip. Disposing stops it.</summary>
public interface IVoice : IDisposable
{
    /// <summary>Called once a frame. The volume is linear, with the mixer already taken into account.</summary>
    void Update(float volume, float pitch, bool loop, bool paused);
}
