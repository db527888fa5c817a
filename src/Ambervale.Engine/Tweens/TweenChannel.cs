namespace Ambervale.Engine.Tweens;

/// <summary>The values of a node that only one tween at a time may write.</summary>
public enum TweenChannel
{
    /// <summary>A value that the engine does not know; nothing is claimed.</summary>
    None,
    Position,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    PositionWobble,
    ScaleWobble,
    Color,
    Alpha,
    ViewSize,

    /// <summary>A value of the node's own choosing, such as a player's pitch.</summary>
    Own,
    Count,
}
