/*
 * Draws single frames of looping illustrations in which a tunnel is placed, joined to two lines
 * and taken away. Each public method fits the Story delegate: it turns the sketch's moment into
 * sizes and line progress, passes these to TunnelStage for the shared scene, then lays the tool,
 * mouse or pointer on top. No method keeps anything between calls.
 */
using Ambervale.Game.Ui.Kit;
using static Ambervale.Game.Ui.Pictures.Supply;

namespace Ambervale.Game.Ui.Pictures;

// One station and one house with a mountain range between them, at each stage of the tunnel that joins them.
public static partial class Stories
{
    /// <summary>
    /// Both routes run in drawing order, station to near end and far end to house. The tunnel ends,
    /// buildings and pointer take their cells from these arrays, so a changed cell moves them
    /// together.
    /// </summary>
    private static readonly Vector2[] ToTunnel = [new(6, 0), new(6, 1), new(5, 1)];
    private static readonly Vector2[] FromTunnel = [new(2, 2), new(0, 2)];

    private static Vector2 NearEnd => ToTunnel[^1];

    private static Vector2 FarEnd => FromTunnel[0];

    public static void Tunnel(Sketch s) => TunnelStage(s, near: 1, far: 1, lineIn: s.During(0.3f, 1), lineOut: s.During(2, 2.8f));

    public static void FirstEnd(Sketch s)
    {
        Vector2 tool = new(5.7f, 2.7f);
        TunnelStage(s, near: s.Pop(3), far: 0);
        s.Tool(Glyphs.Tunnel, tool, lit: s.Moment > 1.1f, "1");
        if (s.Moment < 2)
            s.Press(new(4.6f, 2), tool, 1.1f);
        else
            s.Press(tool + new Vector2(0.25f, 0.15f), NearEnd, 3);
    }

    public static void SecondEnd(Sketch s)
    {
        TunnelStage(s, near: 1, far: s.Pop(1.6f));
        s.Press(NearEnd, FarEnd, 1.6f);
    }

    public static void BothEnds(Sketch s)
    {
        TunnelStage(s, near: s.Pop(1.1f), far: s.Pop(3));
        // The stock drops at moment 3, with the second press, because one tunnel covers both ends.
        s.Tool(Glyphs.Tunnel, new(5.7f, 2.7f), lit: s.Moment < 3, s.Moment < 3 ? "1" : "0");
        if (s.Moment < 2)
            s.Press(Aside, NearEnd, 1.1f);
        else
            s.Press(NearEnd + new Vector2(0.25f, 0.15f), FarEnd, 3);
    }

    public static void JoinTunnel(Sketch s)
    {
        TunnelStage(s, near: 1, far: 1, lineIn: s.During(0.5f, 1.5f), lineOut: s.During(2.6f, 3.6f));
        // The pointer's times match lineIn and lineOut above, and it glides between the ends in
        // the gap.
        if (s.Moment < 1.7f)
            s.Drag(ToTunnel, 0.5f, 1.5f);
        else if (s.Moment < 2.5f)
            s.Pointer(Vector2.Lerp(NearEnd, FarEnd, s.Eased(1.7f, 2.5f)), pressed: false);
        else
            s.Drag(FromTunnel, 2.6f, 3.6f);
    }

    public static void RemoveTunnel(Sketch s)
    {
        float size = 1 - s.During(2, 2.2f);
        TunnelStage(s, size, size);
        s.Tool(Glyphs.Tunnel, new(5.7f, 2.7f), stock: size > 0 ? "0" : "1");
        s.Mouse(new(0.3f, 0.3f), right: true);
        s.Press(new(0.6f, 0.6f), FarEnd, 2);
    }

    private static void TunnelStage(Sketch s, float near, float far, float lineIn = 0, float lineOut = 0)
    {
        // The ends stay colourless until the incoming line is more than half drawn.
        Supply ends = lineIn > 0.5f ? Lesson : Blank;
        for (int y = 0; y < Sketch.Rows; y++)
            s.Mountain(new(3.2f + y * 0.2f, y));
        if (far >= 1)
            s.Underground(NearEnd, FarEnd);
        s.Run(Lesson, ToTunnel, lineIn);
        s.Run(Lesson, FromTunnel, lineOut);
        s.Station(Lesson, ToTunnel[0]);
        s.House(Lesson, FromTunnel[^1], fed: lineOut > 0.7f, facing: 180);
        s.TunnelEnd(ends, NearEnd, near);
        s.TunnelEnd(ends, FarEnd, far);
    }
}
