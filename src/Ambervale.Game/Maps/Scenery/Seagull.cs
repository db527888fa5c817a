/*
 * Draws a gull from one body and two nodes that share a single wing mesh. The wings have no pose
 * until Fly is called, which advances the beat, sets both angles and scales the whole bird.
 */
using Ambervale.Engine.Meshes;

namespace Ambervale.Game.Maps.Scenery;

/// <summary>One gull, with its beak towards -x.</summary>
public sealed class Seagull : MeshNode
{
    private const float BeatsPerSecond = 1.3f, BeatAngle = 26, RestAngle = 8;

    private static readonly Color Feathers = Color.Hex(0xFFFFFF), WingTip = Color.Hex(0x8B93A1), Beak = Color.Hex(0xE8B04A);

    /// <summary>
    /// The body is built upright along y; the turn of 90 degrees about z lays it down with the beak
    /// at -x.
    /// </summary>
    private static readonly Mesh Body = new MeshBuilder().At(Vector3.Zero, body => body
        .Lathe(Feathers, Vector3.Zero, 4, false, new(0.015f, -0.17f), new(0.045f, 0.03f), new(0.02f, 0.13f))
        .Cone(Beak, new(0, 0.13f, 0), 0.02f, 0.06f, 4), new(0, 0, 90)).Build();

    private static readonly Mesh Wing = new MeshBuilder()
        .Sheet(Feathers, new(-0.05f, 0, 0), new(-0.08f, 0.03f, 0.18f), new(0.03f, 0.03f, 0.18f), new(0.06f, 0, 0))
        .Sheet(WingTip, new(-0.08f, 0.03f, 0.18f), new(0.05f, 0, 0.34f), new(0.03f, 0.03f, 0.18f))
        .Build();

    private readonly MeshNode leftWing, rightWing;
    private float beat;

    /// <param name="beat">How far through a wing beat it starts, from 0 to 1.</param>
    public Seagull(float beat) : base(Body)
    {
        this.beat = beat;
        rightWing = Add(new MeshNode(Wing));
        leftWing = Add(new MeshNode(Wing));
    }

    public void Fly(float seconds, float size)
    {
        beat = (beat + seconds * BeatsPerSecond) % 1;
        // Swings between 8 - 26 = -18 and 8 + 26 = 34 degrees.
        float lift = RestAngle + BeatAngle * float.SinPi(2 * beat);
        rightWing.EulerAngles = new Vector3(-lift, 0, 0);
        // The half turn brings the same mesh to the other side, and adding lift there raises its
        // tip as far as the right one's.
        leftWing.EulerAngles = new Vector3(180 + lift, 0, 0);
        Scale = new Vector3(size);
    }
}
