namespace Ambervale.Engine.Input;

/// <summary>What a finger did in a frame.</summary>
public enum TouchPhase
{
    Began = 1,
    Moved = 2,
    Ended = 3,
    Canceled = 4,
    Stationary = 5,
}
