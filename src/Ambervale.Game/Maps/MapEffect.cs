using Ambervale.Game.Audio;

namespace Ambervale.Game.Maps;

/// <summary>The weather of one start location, and the sound that loops while it shows.</summary>
public sealed record MapEffect(Node effect, int location, bool hasAudioEffect, GameAudioManager.AudioClipType audioEffect);
