namespace Ambervale.Tests.Support;

/// <summary>One straight stroke as it was painted.</summary>
/// <param name="Width">As the painter was given it, before the transform.</param>
public readonly record struct PaintedStroke(Vector2 From, Vector2 To, float Width, Color Color);
