namespace Lexivo.Content;

/// <summary>Turns baked clips into sources and sound objects that follow the player's effect or music volume.</summary>
public static class Sounds
{
    const string ClipFolder = "Audio/Clip/";

    /// <summary>A source for the clip baked from "sounds/NAME.sound". It waits to be played.</summary>
    public static AudioSource Effect(string name) => Source(name, nameof(voAudioManager.FxVolume));

    /// <summary>A source that plays the clip whenever its object is shown.</summary>
    public static AudioSource Chime(string name)
    {
        var source = Effect(name);
        source.PlayOnEnable = true;
        return source;
    }

    /// <summary>A source that loops the clip for as long as it is enabled, as on a scene's camera.</summary>
    public static AudioSource Music(string name)
    {
        var source = Source(name, nameof(voAudioManager.BgmVolume));
        source.Loop = source.PlayOnEnable = true;
        return source;
    }

    /// <summary>Adds the sound object "Audio/Prefab/NAME" for each clip, which is what the audio manager plays.</summary>
    public static void AddEffects(this Catalog catalog, params string[] names) => Add(catalog, names, Effect);

    /// <inheritdoc cref="AddEffects"/>
    public static void AddMusic(this Catalog catalog, params string[] names) => Add(catalog, names, Music);

    static void Add(Catalog catalog, string[] names, Func<string, AudioSource> source)
    {
        foreach (var name in names)
            catalog.Add(voAudioManager.SoundFolder + name, () => new SceneObject(name, source(name)));
    }

    static AudioSource Source(string name, string group) => new()
    {
        Clip = voResources.Require<AudioClip>(voAudioManager.Bundle, ClipFolder + name),
        Group = Resources.Require<AudioMixer>(voAudioManager.MixerPath).Group(group),
    };
}
