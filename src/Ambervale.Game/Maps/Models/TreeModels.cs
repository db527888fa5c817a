/*
 * Builds one mesh for each stand, so that a whole tile of trees is a single mesh. Variations
 * places, turns and scales the trees, and Tree draws each one at size 1 around its own foot. Trunk
 * and Fronds hold what several species share. The generator is seeded by the species and runs on
 * from stand to stand, so the order of the draws decides every later tree.
 */
using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Format;

namespace Ambervale.Game.Maps.Models;

/// <summary>The little stands of trees that fill one tile each. A view holds hundreds, so a tree has few triangles.</summary>
public static class TreeModels
{
    private static readonly Color Bark = Color.Hex(0x7A5A3E), PaleBark = Color.Hex(0xEFE8DA), PalmBark = Color.Hex(0xA98355);

    // For each variation, the x, size and z of its trees.
    private static readonly Vector3[][] Stands =
    [
        [new(-0.2f, 1.15f, -0.14f), new(0.22f, 0.98f, 0.18f)],
        [new(-0.1f, 1.28f, 0.16f), new(0.22f, 0.88f, -0.24f)],
        [new(0.2f, 1.05f, 0.21f), new(-0.25f, 0.75f, 0.12f), new(-0.03f, 0.95f, -0.26f)],
    ];

    public static Mesh[] Variations(TreeLook look)
    {
        var random = new Random((int)look.Species);
        return [.. Stands.Select(stand =>
        {
            var mesh = new MeshBuilder();

            // Two of the spreading kinds fill a tile.
            bool spreads = look.Species is TreeSpecies.Palm or TreeSpecies.TreeFern or TreeSpecies.Gum;
            // Only the last stand is cut short, from three trees to two. The range throws on a
            // stand with fewer than two.
            foreach (Vector3 tree in spreads ? stand[..2] : stand)
            {
                Color leaves = Color.Lerp(look.Dark, look.Light, random.NextSingle());
                var turn = new Vector3(0, random.Range(0, 360), 0);
                // Y is the tree's size, not its height above ground: it is cleared for the place
                // and used as the scale. At 1.15, a trunk of 0.55 becomes about 0.63 high.
                mesh.At(tree with { Y = 0 }, part => Tree(part, random, look.Species, leaves), turn, new Vector3(tree.Y));
            }

            return mesh.Build();
        })];
    }

    /// <summary>
    /// Tree ferns take the last arm, as does any species without one of its own.
    /// </summary>
    private static MeshBuilder Tree(MeshBuilder mesh, Random random, TreeSpecies species, Color leaves) => species switch
    {
        TreeSpecies.Oak => Trunk(mesh, Bark).Puff(random, leaves, new(0, 0.45f, 0), 0.27f),
        TreeSpecies.Cherry => Trunk(mesh, Bark.Shade(0.75f)).Puff(random, leaves, new(0, 0.44f, 0), 0.3f, 0.75f),
        TreeSpecies.Birch => Trunk(mesh, PaleBark).Puff(random, leaves, new(0, 0.52f, 0), 0.2f, 1.5f),
        TreeSpecies.Gum => mesh.Cone(PaleBark, Vector3.Zero, 0.055f, 0.85f, 3)
            .Puff(random, leaves, new(-0.04f, 0.66f, 0), 0.25f, 0.6f)
            .Puff(random, leaves.Shade(0.92f), new(0.15f, 0.45f, 0.05f), 0.18f, 0.6f),
        TreeSpecies.Pine => mesh
            .Cone(leaves, new(0, 0.06f, 0), 0.27f, 0.56f, 6)
            .Cone(leaves.Shade(1.08f), new(0, 0.38f, 0), 0.19f, 0.48f, 5),
        TreeSpecies.SnowPine => mesh
            .Cone(leaves, new(0, 0.05f, 0), 0.28f, 0.52f, 6)
            .Cone(Color.Lerp(leaves, Shapes.Snow, 0.35f), new(0, 0.3f, 0), 0.21f, 0.44f, 5)
            .Cone(Shapes.Snow, new(0, 0.52f, 0), 0.15f, 0.34f, 5),
        TreeSpecies.Palm => Fronds(mesh, PalmBark, leaves, new(0.08f, 0.68f, 0), 6, 0.14f),
        _ => Fronds(mesh, Bark.Shade(0.7f), leaves, new(0, 0.4f, 0), 7, 0.02f),
    };

    /// <summary>
    /// The trunk must end inside the crown, which has no underside. An oak's crown starts at 0.45 -
    /// 0.55 * 0.27, about 0.30, well below the trunk's top at 0.55.
    /// </summary>
    private static MeshBuilder Trunk(MeshBuilder mesh, Color bark) => mesh.Cone(bark, Vector3.Zero, 0.06f, 0.55f, 3);

    private static MeshBuilder Fronds(MeshBuilder mesh, Color bark, Color leaves, Vector3 crown, int count, float droop) => mesh
        .Rod(bark, Vector3.Zero, crown, 0.04f, 3)
        .At(crown, top => top.Around(count, frond =>
        {
            // A frond is two triangles that fold along the line from left to right: it rises to
            // 0.06 above the crown, then falls to droop below it. A palm's tips thus hang at 0.68
            // - 0.14 = 0.54.
            Vector3 left = new(-0.075f, 0.06f, 0.18f), right = new(0.075f, 0.06f, 0.18f);
            frond.Face(leaves.Shade(0.92f), Vector3.Zero, left, right).Face(leaves, left, new(0, -droop, 0.38f), right);
        }));
}
