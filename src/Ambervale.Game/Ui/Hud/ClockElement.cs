/*
 * Draws a round dial from a ring of marks, a hand and a hub. The marks are painted by a nested
 * widget, while the hand is a box that ShowTime rotates. ShowTime is subscribed to the day-time
 * signal on creation, so the hand moves when the spawn manager reports a new time.
 */
using Ambervale.Game.Spawning;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

/// <summary>The dial whose hand goes round once a day.</summary>
public sealed class ClockElement : Box
{
    private const float Diameter = 12 * Theme.Gap;
    private const float HandWidth = 6;
    private const float HandLength = 32;

    public ClockElement()
    {
        (Side, Radius, Color) = (Diameter, Round, Theme.Ink);
        Marks = Add(new DialMarks { Fill = Axes.Both });
        // Origin and pivot are both at the bottom, so the hand swings about its foot and not about
        // its middle.
        tickTack = Add(new Box
        {
            Width = HandWidth,
            Height = HandLength,
            Radius = Round,
            Color = Theme.Amber,
            Origin = Anchor.Bottom,
            Pivot = Anchor.Bottom,
        });
        Add(new Box { Side = 2 * HandWidth, Radius = Round, Color = Theme.Paper });
    }

    public Box tickTack { get; }

    /// <summary>The hour marks, which take a tint.</summary>
    public Widget Marks { get; }

    protected override void OnCreate() => GameSpawnManager.OnDayTimeUpdated.Subscribe(ShowTime, this);

    /// <summary>
    /// The fraction is the part of the day that has passed: 0.25 turns the hand to -90 degrees, and
    /// 1 brings it round to where it began.
    /// </summary>
    private void ShowTime(float fraction) => tickTack.EulerAngles = new Vector3(0, 0, -fraction * 360);

    private sealed class DialMarks : Widget
    {
        private const int Hours = 12;
        private const float Reach = 0.41f;
        private const float HourMark = 4;
        private const float QuarterMark = 7;

        protected override void Paint(IPainter painter)
        {
            // Sine goes to x and cosine to y, so hour 0 sits at the top. Hour 3 gives 2 * 3 / 12 =
            // 0.5 half turns, thus (1, 0), a mark 0.41 of the size to the side.
            for (int hour = 0; hour < Hours; hour++)
            {
                (float sin, float cos) = float.SinCosPi(2f * hour / Hours);
                // Hours 0, 3, 6 and 9 divide by 3 and get the larger mark.
                float side = hour % (Hours / 4) == 0 ? QuarterMark : HourMark;
                Vector2 centre = Area.Centre + new Vector2(sin, cos) * Size * Reach;
                painter.RoundRect(Rect.Around(centre, new Vector2(side)), side / 2, Color);
            }
        }
    }
}
