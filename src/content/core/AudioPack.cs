/*
 * Registers the mixer through a factory, with volume names taken from voAudioManager's members so
 * that renames carry over, then the shared effects and title music by name.
 */
namespace Lexivo.Content;

/// <summary>The mixer, and the sounds that every window uses.</summary>
public sealed class AudioPack : IContentPack
{
    public void AddTo(Catalog catalog)
    {
        catalog.Add(voAudioManager.MixerPath, () => new AudioMixer(
            nameof(voAudioManager.MasterVolume), nameof(voAudioManager.BgmVolume), nameof(voAudioManager.FxVolume)));
        catalog.AddEffects("ui_click", "ui_hover", "ui_open", "ui_close", "ui_error");
        catalog.AddMusic("bgm_title");
    }
}
