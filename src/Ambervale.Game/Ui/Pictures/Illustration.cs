namespace Ambervale.Game.Ui.Pictures;

/// <summary>Plays a story on a scrap of board, from the start whenever it comes into view.</summary>
public sealed class Illustration : Widget, IUpdatable
{
    private const float LoopTime = 5;

    private readonly Sketch sketch = new();
    private readonly Story story;
    private float moment;

    public Illustration(Story story) => (this.story, Fill) = (story, Axes.X);

    public void Update() => moment = WorldAlpha > 0 ? (moment + Time.Delta) % LoopTime : 0;

    protected override void OnEnable() => moment = 0;

    protected override Vector2 MeasureContent(Vector2 room) => new(room.X, room.X * Sketch.Ground.Y / Sketch.Ground.X);

    protected override void Paint(IPainter painter)
    {
        sketch.Begin(painter, Matrix3x2.CreateScale(Size.X / Sketch.Ground.X) * ToWindow, moment);
        story(sketch);
    }
}
