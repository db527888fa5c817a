/*
 * Builds a tunnel's portal and the separate line and pipe stubs, each once on first use. One arch
 * outline is swept along z and x for the vaults, then reused to close the four mouths. The stubs
 * run from the mouth to the tile's edge, so Mouth keeps them and the portal joined.
 */
using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;
using static Ambervale.Game.Content.Models.Modelling;

namespace Ambervale.Game.Content.Models;

/// <summary>A tunnel end: two crossed vaults with a dark mouth on every side, and the stubs that lead into them.</summary>
internal static class TunnelModels
{
    private const float Mouth = 0.36f;

    private static readonly Vector2[] Arch =
        [new(-0.25f, 0), new(-0.25f, 0.22f), new(-0.12f, 0.38f), new(0.12f, 0.38f), new(0.25f, 0.22f), new(0.25f, 0)];

    /// <summary>
    /// One surface for each stretch between neighbouring points: six points need five.
    /// </summary>
    private static readonly Surface[] Vault = [.. Enumerable.Repeat(Surface.Painted(glow: 0.6f), Arch.Length - 1)];

    /// <summary>
    /// The dark face lies 0.004 outside the pale one to show in front, and its smaller outline
    /// leaves a rim: half the width shrinks from 0.25 to 0.18.
    /// </summary>
    public static Mesh Portal => field ??= Build(model => model
        .Box(Steel, Vector3.Zero, new(0.8f, 0.04f, 0.8f))
        .Sweep(Arch, Vault, new(0, 0, -Mouth), new(0, 0, Mouth))
        .Sweep(Arch, Vault, new(-Mouth, 0, 0), new(Mouth, 0, 0))
        .Around(4, side => side
            .Face(Porcelain with { Glow = 0.35f }, [.. Arch.Select(point => new Vector3(point, -Mouth))])
            .Face(Darkness, [.. Arch.Select(point => new Vector3(point * new Vector2(0.72f, 0.82f), -Mouth - 0.004f))])));

    /// <summary>
    /// Starts 0.04 inside the mouth, behind the dark face, and levels out 0.03 before the edge.
    /// </summary>
    public static Mesh LineStub => field ??= Build(model => model
        .Wires(new(Mouth - 0.04f, 0.22f), new(Edge - 0.03f, LineModels.EdgeHeight), new(Edge, LineModels.EdgeHeight)));

    public static Mesh PipeStub => field ??= Build(model => model.Run(Mouth));
}
