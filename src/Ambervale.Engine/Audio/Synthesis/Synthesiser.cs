using Ambervale.Engine.Audio.Scores;

namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>
/// Turns a score into stereo samples a little at a time, so that nothing is rendered ahead or kept. A loop has no seam
/// because it is simply played on: the last notes and the room ring into the first bar.
/// </summary>
public sealed class Synthesiser
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    /// <summary>Samples are made in whole blocks of this many.</summary>
    public const int BlockSamples = StereoBlock.Frames * Channels;

    private readonly StereoBlock block = new();
    private readonly Room room = new();
    private readonly WhiteNoise noise = new();
    private readonly List<Voice> sounding = [];
    private readonly Stack<Voice> idle = [];
    private Score? score;
    private bool loop;
    private int nextNote;
    private double time;

    public void Start(Score next, bool looping)
    {
        (score, loop, nextNote, time) = (next, looping, 0, 0);
        noise.Rewind();
        room.Reset(next.RoomLevel, next.RoomTime);
        foreach (Voice voice in sounding)
            idle.Push(voice);
        sounding.Clear();
    }

    /// <summary>Writes as many whole blocks as fit, left and right in turn.</summary>
    /// <returns>The number of samples written: 0 once a score that does not loop is over.</returns>
    public int Read(Span<float> samples)
    {
        int written = 0;
        while (score is not null && (loop || time < score.Duration) && written + BlockSamples <= samples.Length)
        {
            StartDueNotes(score);
            RenderBlock();
            for (int i = 0; i < StereoBlock.Frames; i++)
            {
                samples[written++] = block.Left[i];
                samples[written++] = block.Right[i];
            }
        }

        return written;
    }

    private void StartDueNotes(Score playing)
    {
        if (loop && nextNote == playing.Notes.Count && time >= playing.Length)
            (nextNote, time) = (0, time - playing.Length);

        for (; nextNote < playing.Notes.Count && playing.Notes[nextNote].Start <= time; nextNote++)
        {
            Voice voice = idle.Count > 0 ? idle.Pop() : new Voice(noise);
            voice.Start(playing.Notes[nextNote]);
            sounding.Add(voice);
        }
    }

    private void RenderBlock()
    {
        block.Clear();
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            sounding[i].AddTo(block);
            if (!sounding[i].IsSounding)
            {
                idle.Push(sounding[i]);
                sounding.RemoveAt(i);
            }
        }

        room.AddTo(block);
        time += StereoBlock.Seconds;
    }
}
