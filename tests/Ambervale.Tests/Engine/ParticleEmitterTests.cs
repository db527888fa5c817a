/*
 * Runs a one-time burst beside a looping stream and counts their mesh nodes as time passes.
 */
using Ambervale.Engine.Meshes;
using Ambervale.Engine.Scene;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Engine;

public sealed class ParticleEmitterTests
{
    private static readonly Mesh Drop = new MeshBuilder().Ball(Color.White, Vector3.Zero, 1).Build();

    [Fact]
    public void A_burst_removes_itself_and_a_stream_stays_full_from_top_to_bottom()
    {
        using var engine = new HeadlessStage();
        ParticleEmitter burst = engine.Stage.Root.Add(new ParticleEmitter(Drop) { Count = 5 });
        ParticleEmitter rain =
            engine.Stage.Root.Add(new ParticleEmitter(Drop) { Count = 50, Looping = true, Velocity = new(0, -10, 0) });

        engine.Step();
        Assert.Equal(55, engine.Stage.Meshes.Nodes.Length);
        // After a single step some drops are already near the bottom, so the stream does not begin
        // as a clump at the top.
        Assert.Contains(rain.Children, drop => drop.Position.Y < -8);

        engine.Wait(3.5f);
        Assert.True(burst.IsDestroyed);
        // Only the burst's 5 nodes are gone from the 55.
        Assert.Equal(50, engine.Stage.Meshes.Nodes.Length);
        Assert.All(rain.Children, drop => Assert.InRange(drop.Position.Y, -10, 0));
    }
}
