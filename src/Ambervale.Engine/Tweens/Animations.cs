using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Tweens;

/// <summary>The steps that take a node from where it stands when they begin to a goal. All values are local.</summary>
public static class Animations
{
    /// <summary>Waits before the next steps; with 0 it just opens a timeline to fill.</summary>
    public static Tween Delay(this IAnimatable source, float seconds = 0) => source.Timeline().Then(seconds);

    public static Tween MoveTo(this IAnimatable source, Vector3 goal, float duration, Ease ease = default) =>
        source.Change(TweenChannel.Position, duration, ease, n => n.Position,
            (n, from, t) => n.Position = Vector3.Lerp(from, goal, t));

    public static Tween MoveYTo(this IAnimatable source, float goal, float duration, Ease ease = default) =>
        source.Change(TweenChannel.Position, duration, ease, n => n.Position.Y,
            (n, from, t) => n.Position = n.Position with { Y = float.Lerp(from, goal, t) });

    /// <summary>Moves in one arc that rises <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this IAnimatable source, Vector3 goal, float height, float duration) =>
        source.Change(TweenChannel.Position, duration, Ease.Linear, n => n.Position,
            (n, from, t) => n.Position = Vector3.Lerp(from, goal, t) + Vector3.UnitY * (4 * height * t * (1 - t)));

    /// <summary>Turns the shortest way to the given angles.</summary>
    public static Tween RotateTo(this IAnimatable source, Vector3 angles, float duration, Ease ease = default) =>
        source.Change(TweenChannel.Rotation, duration, ease, n => n.EulerAngles,
            (n, from, t) => n.EulerAngles = t >= 1 ? angles : from + ShortestTurn(angles - from) * t);

    /// <summary>Turns by the given angles about the node's own axes, also a full turn or more.</summary>
    public static Tween RotateBy(this IAnimatable source, Vector3 angles, float duration, Ease ease = default) =>
        source.Change(TweenChannel.Rotation, duration, ease, n => n.Rotation,
            (n, from, t) => n.Rotation = from * Euler.ToRotation(angles * t));

    public static Tween ScaleTo(this IAnimatable source, float goal, float duration, Ease ease = default) =>
        source.ScaleTo(new Vector3(goal), duration, ease);

    public static Tween ScaleTo(this IAnimatable source, Vector3 goal, float duration, Ease ease = default) =>
        source.Change(TweenChannel.Scale, duration, ease, n => n.Scale, (n, from, t) => n.Scale = Vector3.Lerp(from, goal, t));

    public static Tween ScaleXTo(this IAnimatable source, float goal, float duration, Ease ease = default) =>
        source.Change(TweenChannel.ScaleX, duration, ease, n => n.Scale.X,
            (n, from, t) => n.Scale = n.Scale with { X = float.Lerp(from, goal, t) });

    public static Tween ScaleYTo(this IAnimatable source, float goal, float duration, Ease ease = default) =>
        source.Change(TweenChannel.ScaleY, duration, ease, n => n.Scale.Y,
            (n, from, t) => n.Scale = n.Scale with { Y = float.Lerp(from, goal, t) });

    /// <summary>Fades the node with all under it.</summary>
    public static Tween FadeTo(this IAnimatable source, float goal, float duration, Ease ease = default) =>
        source.Change(TweenChannel.Alpha, duration, ease, n => n.Alpha, (n, from, t) => n.Alpha = float.Lerp(from, goal, t));

    public static Tween ColorTo(this IAnimatable source, Color goal, float duration, Ease ease = default) =>
        source.Change(TweenChannel.Color, duration, ease, n => n.Color, (n, from, t) => n.Color = Color.Lerp(from, goal, t));

    /// <summary>Changes a camera's orthographic size.</summary>
    public static Tween ViewSizeTo(this IAnimatable source, float goal, float duration, Ease ease = default) =>
        source.Change(TweenChannel.ViewSize, duration, ease, n => ((Camera)n).OrthographicSize,
            (n, from, t) => ((Camera)n).OrthographicSize = float.Lerp(from, goal, t));

    /// <summary>Changes any number. Naming a channel makes a later tween of the same node and channel take over.</summary>
    public static Tween ValueTo(this IAnimatable source, Func<float> read, Action<float> write, float goal, float duration,
        Ease ease = default, TweenChannel channel = TweenChannel.None) =>
        source.Change(channel, duration, ease, _ => read(), (_, from, t) => write(float.Lerp(from, goal, t)));

    internal static Tween Change<T>(this IAnimatable source, TweenChannel channel, float duration, Ease ease,
        Func<Node, T> read, Action<Node, T, float> write)
    {
        Tween tween = source.Timeline();
        Node target = tween.Target;
        return tween.Step(channel, duration, ease, () =>
        {
            T from = read(target);
            return t => write(target, from, t);
        });
    }

    private static Vector3 ShortestTurn(Vector3 angles) => angles - Vector3.Round(angles / 360) * 360;
}
