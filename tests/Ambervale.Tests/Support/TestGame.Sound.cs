using Ambervale.Game.Audio;

namespace Ambervale.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>How often an effect of this kind has been started.</summary>
    public int TimesPlayed(GameAudioManager.AudioClipType type) =>
        Host.Audio.Played.Count(GameAudioManager.Instance.sfxAudioSources.Single(effect => effect.type == type).audioClips.Contains);
}
