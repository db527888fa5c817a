using Ambervale.Game.App;

namespace Ambervale.Game.Audio;

/// <summary>Which score is played where, as written in audio/sounds.json.</summary>
internal sealed record SoundTable(string MenuMusic, Dictionary<GameMapType, string> GameMusic, SoundTable.Effect[] Effects)
{
    /// <param name="Clips">Sections of the effects' score.</param>
    internal sealed record Effect(
        GameAudioManager.AudioClipType Type, string[] Clips, float Volume = 1, float Pitch = 1, int MaxCount = 5);
}
