using Ambervale.Game.Ui.Kit;
using static Ambervale.Game.Ui.Pictures.Supply;

namespace Ambervale.Game.Ui.Pictures;

/// <summary>The pictures of the tutorial and the handbook. Numbers are tiles and seconds of a five-second loop.</summary>
public static partial class Stories
{
    private static readonly Vector2 Aside = new(5.5f, 2.6f);
    private static readonly Vector2[] Bend = [new(1, 2), new(3, 2), new(3, 1), new(5, 1)];
    private static readonly Vector2[] Scribble = [new(1, 1), new(3, 1), new(3, 2), new(6, 2)];

    /// <summary>The buttons of the bar that the first lessons use, from left to right.</summary>
    private static readonly (Glyph Glyph, Vector2 At)[] Tools =
        [(Glyphs.Line, new(1.7f, 1.5f)), (Glyphs.Pipe, new(3, 1.5f)), (Glyphs.Delete, new(4.3f, 1.5f))];

    /// <summary>Where a picture shows the piece in hand, clear of the way it is drawn along.</summary>
    private static readonly Vector2 InHand = new(0.1f, 2.8f);

    /// <summary>From the middle of a button to where a fingertip presses it.</summary>
    private static readonly Vector2 Fingertip = new(0, 0.2f);

    public static void PowerAndWater(Sketch s)
    {
        ReadOnlySpan<Vector2> line = [new(0, 1), new(2, 1), new(2, 0), new(4, 0), new(4, 1), new(6, 1)];
        Feed(s, Power, line, s.During(0.4f, 1.9f));
        Feed(s, Water, [new(1, 2), new(3, 2), new(3, 3), new(5, 3)], s.During(2, 3.2f));
    }

    public static void PickTool(Sketch s)
    {
        Toolbar(s, lit: s.Moment is > 1.2f and < 3.2f ? Glyphs.Line : s.Moment > 3.2f ? Glyphs.Pipe : null);
        if (s.Moment < 2.2f)
            s.Press(Aside, Tools[0].At + Fingertip, 1.2f);
        else
            s.Press(new(1.95f, 1.85f), Tools[1].At + Fingertip, 3.2f);
    }

    /// <summary>The piece in hand, lit as on the player's bar, is dragged out across the grid.</summary>
    /// <param name="lit">The glyph of the button that the player's own bar has lit.</param>
    public static Story Draw(Func<Glyph?> lit) => s =>
    {
        Glyph piece = lit() == Glyphs.Pipe ? Glyphs.Pipe : Glyphs.Line;
        s.Tool(piece, InHand, lit: true);
        s.Run(Unlaid(piece), Scribble, s.During(0.6f, 3.4f));
        s.Drag(Scribble, 0.6f, 3.4f);
    };

    /// <summary>Above, the mouse with its right button down; below, the bin and then a finger.</summary>
    public static void RemoveEitherWay(Sketch s) => RemoveEitherWay(s, piece: null, inHand: false);

    /// <summary>The same, over pieces of the kind that the player laid, and beside the mouse that piece's button.</summary>
    /// <param name="lit">The glyph of the button that the player's own bar has lit; the piece's shows lit only then.</param>
    /// <param name="laid">The glyph of the piece that the player has been laying.</param>
    public static Story RemoveWhatWasLaid(Func<Glyph?> lit, Func<Glyph> laid) => s =>
    {
        Glyph piece = laid();
        RemoveEitherWay(s, piece, lit() == piece);
    };

    private static void RemoveEitherWay(Sketch s, Glyph? piece, bool inHand)
    {
        // With a button beside it, the mouse starts clear of that button.
        ReadOnlySpan<Vector2> upper = [new(piece is null ? 1 : 2, 0.5f), new(6, 0.5f)], lower = [new(2, 2.6f), new(6, 2.6f)];
        Supply pieces = Unlaid(piece ?? Glyphs.Line);
        float dragged = s.During(0.6f, 3.6f);
        if (piece is { } tool)
            s.Tool(tool, new(0.5f, 0.5f), lit: inHand);
        s.Run(pieces, upper, from: dragged);
        s.Mouse(Sketch.Along(upper, dragged) - Vector2.UnitX / 2, right: true);

        Vector2 bin = new(0.5f, 2.6f);
        s.Run(pieces, lower, from: s.During(2, 4.2f));
        s.Tool(Glyphs.Delete, bin, lit: s.Moment > 1);
        if (s.Moment < 1.8f)
            s.Press(lower[0], bin, 1);
        else
            s.Drag(lower, 2, 4.2f);
    }

    /// <summary>The hand presses the button that is lit, and it goes out.</summary>
    /// <param name="lit">The glyph of the button that the player's own bar has lit, which the picture lights too.</param>
    public static Story PutToolDown(Func<Glyph?> lit) => s =>
    {
        const float Pressed = 1.8f;
        Glyph? inHand = lit();
        Toolbar(s, s.Moment < Pressed ? inHand : null);
        if (Array.FindIndex(Tools, tool => tool.Glyph == inHand) is var pressed and >= 0)
            s.Press(Aside, Tools[pressed].At + Fingertip, Pressed);
    };

    public static void Connect(Sketch s)
    {
        Feed(s, Lesson, Bend, s.During(1, 3.2f));
        s.Drag(Bend, 1, 3.2f);
    }

    public static void EnterByTheArrow(Sketch s)
    {
        ReadOnlySpan<Vector2> path = [new(1, 1), new(3, 1), new(3, 2), new(5, 2), new(5, 1)];
        Feed(s, Lesson, path, s.During(0.6f, 3.2f));
        s.Verdict(true, new(5.8f, 1.6f), s.Pop(3.3f));
        s.Drag(path[..^1], 0.6f, 2.8f);
    }

    public static void Branch(Sketch s)
    {
        ReadOnlySpan<Vector2> branch = [new(3, 1), new(3, 3), new(5, 3)];
        s.Run(Lesson, branch, s.During(1, 2.8f));
        s.House(Lesson, branch[^1], fed: s.Moment > 2.7f);
        Feed(s, Lesson, [new(0, 1), new(6, 1)], 1);
        s.Drag([branch[0], branch[1], new(4, 3)], 1, 2.35f);
    }

    public static void PanAndZoom(Sketch s)
    {
        bool pans = s.Moment < 2.5f;
        float pan = pans ? MathF.Sin(s.During(0, 2.5f) * MathF.Tau) : 0, zoom = MathF.Sin(s.During(2.5f, 5) * MathF.PI);
        s.View = Matrix3x2.CreateScale(0.85f + 0.4f * zoom, new Vector2(3, 0.7f)) * Matrix3x2.CreateTranslation(pan, 0);
        Feed(s, Lesson, [new(1, 0.7f), new(5, 0.7f)], 1);
        s.View = Matrix3x2.Identity;
        s.Bar(new(3, 2.6f), 6.2f);
        s.Mouse(new(0.9f, 2.6f), wheel: true);
        s.Key("W", new(2.8f, 2.3f));
        s.Key("A", new(2.25f, 2.86f), pressed: pan > 0.1f);
        s.Key("S", new(2.8f, 2.86f));
        s.Key("D", new(3.35f, 2.86f), pressed: pan < -0.1f);
        s.Fingers(new(4.9f + 0.25f * pan, 2.6f), 0.55f + 0.55f * zoom);
    }

    public static void Points(Sketch s)
    {
        Feed(s, Lesson, [new(3, 2), new(6, 2)], 1);
        Feed(s, Lesson, [new(3, 2), new(0, 2)], 1);
        s.Points(Lesson, new(5.9f, 2), s.Moment / 2.5f % 1);
        s.Points(Lesson, new(0.1f, 2), (s.Moment / 2.5f + 0.5f) % 1);
        s.Tool(Glyphs.Score, new(3, 0.4f), lit: true, size: 1 + 0.15f * MathF.Max(0, 1 - s.Moment % 1.25f * 4));
    }

    public static void Waiting(Sketch s)
    {
        s.Clock(new(1.3f, 1.5f), s.During(0, 5), hurried: false);
        s.View = Matrix3x2.CreateScale(1.6f, new Vector2(5, 1.8f));
        s.House(Lesson, new(5, 1.8f), fed: false, waited: s.During(0, 4.6f));
    }

    public static void Hurry(Sketch s)
    {
        bool held = s.Moment is > 1 and < 4;
        s.Clock(new(1.6f, 1.5f), s.Moment / 25 + 0.8f * s.During(1, 4), held);
        s.Pointer(new(2.1f, 2.1f), held);
        s.SpaceBar(new(4.8f, 1.5f), held);
    }

    public static void Rewards(Sketch s)
    {
        s.Card(Glyphs.Line, "+10", new(1, 1.5f), chosen: false, s.Pop(0.1f));
        s.Card(Glyphs.Tunnel, "+1", new(3, 1.5f), chosen: s.Moment > 2.2f, s.Pop(0.3f));
        s.Card(Glyphs.Pipe, "+10", new(5, 1.5f), chosen: false, s.Pop(0.5f));
        s.Press(Aside, new(3.4f, 1.7f), 2.2f);
    }

    public static void Terrain(Sketch s)
    {
        ReadOnlySpan<Vector2> path = [new(0, 2), new(6, 2)];
        s.River(2, bridgeRow: s.Moment > 1.2f ? 2 : null);
        s.Rock(new(4, 2));
        s.Mountain(new(4, 0));
        s.Mountain(new(5, 0));
        s.Verdict(false, new(4.5f, 0.3f));
        Feed(s, Water, path, s.During(0.5f, 3.5f));
        for (int x = 1; x < 6; x++)
            s.Figure(x % 2 == 0 ? "2" : "1", new(x, 2.8f), s.Pop(0.5f + x / 2f));
    }

    /// <summary>A station at the start of a path, a house at its end, and a share of the way between them built.</summary>
    private static void Feed(Sketch s, Supply supply, ReadOnlySpan<Vector2> path, float built)
    {
        Vector2 lastLeg = path[^1] - path[^2];
        s.Run(supply, path, built);
        s.Station(supply, path[0]);
        s.House(supply, path[^1], fed: built > 0.85f, float.RadiansToDegrees(MathF.Atan2(lastLeg.Y, lastLeg.X)));
    }

    /// <summary>Pieces of the kind that a tool lays, before they have a colour.</summary>
    private static Supply Unlaid(Glyph tool) => tool == Glyphs.Pipe ? BlankWater : Blank;

    private static void Toolbar(Sketch s, Glyph? lit)
    {
        s.Bar(new(3, 1.5f), 4);
        foreach ((Glyph glyph, Vector2 at) in Tools)
            s.Tool(glyph, at, glyph == lit);
    }
}
