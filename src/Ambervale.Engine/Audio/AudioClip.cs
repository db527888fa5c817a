using Ambervale.Engine.Audio.Scores;

namespace Ambervale.Engine.Audio;

/// <summary>A sound or a piece of music. It holds no samples: the output synthesises its score while it plays.</summary>
public sealed class AudioClip(string name, Func<Score> read)
{
    private readonly Lazy<Score> score = new(read);

    public string Name => name;

    /// <summary>Read by whichever thread first asks, so making a clip costs nothing.</summary>
    public Score Score => score.Value;

    public override string ToString() => name;
}
