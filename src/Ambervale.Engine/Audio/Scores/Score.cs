namespace Ambervale.Engine.Audio.Scores;

/// <summary>Notes in order of time, and the room in which they are played.</summary>
/// <param name="Length">Seconds to the last bar line, where a loop begins again.</param>
/// <param name="RoomLevel">How much of the room is heard; 0 is dry.</param>
/// <param name="RoomTime">Seconds in which the room's echo falls by 60 dB.</param>
public sealed record Score(IReadOnlyList<Note> Notes, float Length, float RoomLevel, float RoomTime)
{
    // The echo fades along with the notes, so little of it outlasts them.
    private const float AudibleEcho = 0.35f;

    /// <summary>Seconds until all is quiet when the score is played once.</summary>
    public float Duration { get; } =
        Notes.Select(note => note.Start + note.RingTime).DefaultIfEmpty().Max() + RoomTime * AudibleEcho;
}
