namespace Ambervale.Engine.Input;

/// <summary>A finger on the screen in one frame.</summary>
/// <param name="Id">The pointer id, the same from the touch's beginning to its end and never used again.</param>
/// <param name="Finger">The host's number for the finger.</param>
public readonly record struct Touch(int Id, long Finger, TouchPhase Phase, Vector2 Position, Vector2 StartPosition, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
