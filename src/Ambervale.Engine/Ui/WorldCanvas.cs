using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Ui;

/// <summary>
/// Widgets that float at a point of the scene. They face the camera, grow as it nears, are drawn over the scene and
/// under the interface, and take no input. Each child is anchored to the point.
/// </summary>
public class WorldCanvas : Behaviour
{
    /// <summary>Canvas units to a scene unit.</summary>
    public const float UnitsPerSceneUnit = 100;

    private const float Reach = 600;

    private Vector3 screenPoint;

    /// <summary>Bounds on its size relative to the interface's, which keep it legible from afar and modest up close.</summary>
    public float MinZoom { get; set; }

    public float MaxZoom { get; set; } = float.PositiveInfinity;

    /// <summary>A higher layer is drawn over a lower one whatever their distances.</summary>
    public int Layer { get; set; }

    protected override void OnEnable() => Stage.Current.Ui.WorldCanvases.Add(this);

    protected override void OnDisable() => Stage.Current.Ui.WorldCanvases.Remove(this);

    internal void Project() => screenPoint = Stage.Current.Camera.WorldToScreenPoint(WorldPosition);

    internal bool IsInFrontOf(WorldCanvas other) =>
        Layer != other.Layer ? Layer > other.Layer : screenPoint.Z < other.screenPoint.Z;

    internal void Draw(IPainter painter)
    {
        Stage stage = Stage.Current;
        if (screenPoint.Z < stage.Camera.Near)
            return;

        float zoom = stage.Camera.PointsPerUnit(screenPoint.Z) / UnitsPerSceneUnit / stage.Ui.PointsPerUnit;
        float ownScale = Vector3.TransformNormal(Vector3.UnitX, WorldMatrix).Length();
        float scale = Math.Clamp(zoom, MinZoom, MaxZoom) * stage.Ui.PointsPerUnit * ownScale;
        Vector2 centre = UiRoot.Flip(screenPoint.AsVector2());
        if (!new Rect(Vector2.Zero, stage.Viewport).Shrink(-Reach * scale).Contains(centre))
            return;

        Matrix3x2 toWindow = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(centre);
        foreach (Node child in Children)
        {
            if (child is not Widget { Active: true } widget)
                continue;
            widget.Measure(UiRoot.ReferenceSize);
            widget.Arrange(default, toWindow);
            widget.PaintTree(painter, WorldAlpha);
        }
    }
}
