/*
 * Tells the stories about junctions, about turning a house, and about colouring and feeding from
 * stations. Each public method paints one whole frame from the sketch's Moment and keeps nothing
 * between frames, so its timings have to agree with one another by their numbers alone. Later
 * calls cover earlier ones, which is why lines come before the buildings at their ends and the
 * hand comes last. TurningStage and TurnPanel hold what the stories about turning share.
 */
using Ambervale.Game.Ui.Kit;
using static Ambervale.Game.Ui.Pictures.Supply;

namespace Ambervale.Game.Ui.Pictures;

// Junctions, rotators and stations.
public static partial class Stories
{
    private static readonly Vector2[] Across = [new(0, 1), new(6, 1)];
    /// <summary>
    /// Legs of 2, 3 and 2 tiles, 7 in all. It meets Across at (3, 1), after 3 tiles.
    /// </summary>
    private static readonly Vector2[] Down = [new(1, 0), new(3, 0), new(3, 3), new(5, 3)];
    private static readonly Vector2[] ToSide = [new(0, 1), new(4, 1)];

    public static void Cross(Sketch s)
    {
        Feed(s, Power, Across, 1);
        Feed(s, Water, Down, s.During(0.5f, 3.3f));
        // The pipe reaches this crossing at 1.7, three sevenths of the way through its 2.8
        // seconds, so the junction springs up just ahead of it.
        s.Junction(Water, new(3, 1), s.Pop(1.6f));
        s.Drag(Down, 0.5f, 3.3f);
    }

    public static void StraightOnly(Sketch s)
    {
        Feed(s, Power, [new(0, 1), new(4, 1), new(4, 3), new(6, 3)], 1);
        s.Run(Water, [new(2, 0), new(2, 3)], s.During(0.4f, 1.6f));
        s.Junction(Water, new(2, 1), s.Pop(0.7f));
        s.Verdict(true, new(1.35f, 1.75f), s.Pop(1.2f));
        // Stops at 0.8 of 3 tiles, at (4, 0.4), short of the corner where the power line bends;
        // the refusal appears as it halts.
        s.Run(Water, [new(6, 0), new(4, 0), new(4, 1)], 0.8f * s.During(2, 3));
        s.Verdict(false, new(4.65f, 1), s.Pop(3));
    }

    public static void RemoveJunction(Sketch s)
    {
        bool stands = s.Moment < 2;
        Feed(s, Power, Across, 1);
        // After the junction is gone the pipe lacks its tiles 2 to 4, from (3, 0) to (3, 2). This
        // call paints the far part and Feed the near one, whose share of 2/7 also leaves the house
        // unfed.
        s.Run(Water, Down, from: stands ? 0 : 4 / 7f);
        Feed(s, Water, Down, stands ? 1 : 2 / 7f);
        s.Junction(Water, new(3, 1), 1 - s.During(2, 2.2f));
        s.Tool(Glyphs.Junction, new(0.4f, 2.7f), stock: stands ? "0" : "1");
        s.Mouse(new(1.7f, 2.7f), right: true);
        s.Press(new(2, 2.8f), new(3, 1), 2);
    }

    public static void WrongSide(Sketch s)
    {
        TurningStage(s, built: s.During(0.5f, 2.2f), facing: 180);
        s.Verdict(false, new(3.4f, 1.7f), s.Pop(2.3f));
    }

    public static void TurnHouse(Sketch s)
    {
        // Two quarter turns clockwise, each begun by a press, take the arrow from the right side
        // of the house to the left. At 3.7 the angle is exactly 360, which TurningStage takes as
        // fed.
        TurningStage(s, built: 1, facing: 180 + 90 * s.Eased(2.4f, 2.7f) + 90 * s.Eased(3.4f, 3.7f));
        if (s.Moment < 1.5f)
        {
            s.Tool(Glyphs.Rotator, new(0.4f, 2.7f), lit: true, "2");
            s.Press(new(0.6f, 2.7f), ToSide[^1], 1.1f);
            return;
        }

        TurnPanel(s, turning: s.Moment is > 2.4f and < 2.7f or > 3.4f and < 3.7f, confirming: false);
        // The second press has its approach from 2.5 to 3.3, so when it takes over at 3.3 the hand
        // is already at the button and does not come from the house again.
        s.Press(ToSide[^1], new(2.1f, 2.8f), s.Moment < 3.3f ? 2.4f : 3.4f);
    }

    public static void ConfirmTurn(Sketch s)
    {
        TurningStage(s, built: 1, facing: 360);
        s.Tool(Glyphs.Rotator, new(5.7f, 2.7f), lit: true, s.Moment < 2 ? "2" : "1");
        // The panel stays for 0.4 seconds after the press, with its confirm button lit, and then
        // closes.
        if (s.Moment < 2.4f)
            TurnPanel(s, turning: false, confirming: s.Moment > 2);
        s.Press(new(2.1f, 2.8f), new(3.3f, 2.8f), 2);
    }

    public static void ColorStation(Sketch s)
    {
        Vector2 station = new(1, 1);
        // The station takes its colour at the moment of the last press, and the line starts 0.2
        // seconds later.
        Supply supply = s.Moment > 3.4f ? Power : Blank;
        s.Run(Power, [station, new(5, 1)], s.During(3.6f, 4.2f));
        s.Station(supply, station);
        s.House(Power, new(5, 1), fed: s.Moment > 4.1f);
        if (s.Moment is > 1.1f and < 3.6f)
        {
            s.Bar(new(3, 2.6f), 3.8f);
            s.Swatch(Blank.Color, new(1.8f, 2.6f), chosen: s.Moment < 2.4f);
            s.Swatch(Power.Color, new(3, 2.6f), chosen: s.Moment > 2.4f);
            s.Tool(Glyphs.Confirm, new(4.2f, 2.6f), lit: true);
        }

        if (s.Moment < 1.5f)
            s.Press(new(2, 2), station, 1);
        else if (s.Moment < 2.7f)
            s.Press(station, new(3, 2.7f), 2.4f);
        else
            s.Press(new(3, 2.7f), new(4.2f, 2.7f), 3.4f);
    }

    public static void LargeHouse(Sketch s)
    {
        Supplied(Power, new(0, 1), s.During(0.5f, 1.7f));
        Supplied(Water, new(0, 2), s.During(2.2f, 3.4f));
        // Painted after both lines so that it covers their ends. It lights up only when the second
        // supply arrives at 3.4, while each sign shrinks away as its own line arrives.
        s.LargeHouse(new(5.3f, 1.5f), Power, Water, fed: s.Moment > 3.4f);
        s.Need(Power, new(4.8f, 0.15f), size: 1 - s.During(1.7f, 1.9f));
        s.Need(Water, new(5.8f, 0.15f), size: 1 - s.During(3.4f, 3.6f));

        void Supplied(Supply supply, Vector2 station, float built)
        {
            // The door lies in the station's row, so the line runs straight.
            Vector2 door = station with { X = 5 };
            s.Run(supply, [station, door], built);
            s.Station(supply, station);
            if (built < 0.75f)
                s.Entrance(supply, door, facing: 0);
        }
    }

    /// <summary>A line that comes from the left to a house whose entrance may lie elsewhere.</summary>
    private static void TurningStage(Sketch s, float built, float facing)
    {
        // The angle alone decides this: at 360 the line is whole whatever was built. Below that it
        // ends at most 3 of its 4 tiles along, one short of the house.
        bool fed = facing >= 360;
        s.Run(Power, ToSide, fed ? 1 : 0.75f * built);
        s.Station(Power, ToSide[0]);
        s.House(Power, ToSide[^1], fed, facing);
    }

    /// <summary>
    /// The stories aim their presses at these button positions, so moving a button means moving the
    /// hand as well.
    /// </summary>
    private static void TurnPanel(Sketch s, bool turning, bool confirming)
    {
        s.Bar(new(2.1f, 2.7f), 3.8f);
        s.Tool(Glyphs.Close, new(0.9f, 2.7f));
        s.Tool(Glyphs.Rotator, new(2.1f, 2.7f), turning);
        s.Tool(Glyphs.Confirm, new(3.3f, 2.7f), confirming);
    }
}
