/*
 * Builds cabins raised on stilts. Deck sets the uprights and the platform, and everything above it
 * starts from Floor. Cabin adds walls, a rounded roof, snow and a flue to a deck with its ridge
 * along z; Wing uses it as it is, and Cottage turns it to run along x. Hall puts a plain storey on
 * the same deck.
 */
using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;

namespace Ambervale.Game.Content.Models.Houses;

/// <summary>The far north: round-backed cabins on stilts with snow on the ridge, and a radar dome.</summary>
internal sealed class StiltStyle : HouseStyle
{
    private const float Floor = 0.2f;

    private static readonly Surface Boards = Color.Hex(0xB9C6D2);
    private static readonly Surface Snow = Color.Hex(0xFAFDFF);

    /// <summary>
    /// After the turn the cabin's width faces front, so its wall is at z = -0.15 + 0.24 = 0.09,
    /// where the door hangs. The sloping plank starts at the deck's edge, z = 0.15, and comes down
    /// to 0.03, the height of the plot.
    /// </summary>
    public override void Cottage(MeshBuilder model) => model
        .At(new(0, 0, -0.15f), house => Cabin(house, Roof, new(0.48f, 0.3f, 0.66f)), new(0, 90, 0))
        .Door(new(-0.24f, Floor, 0.09f))
        .Face(Plank, new(-0.38f, Floor, 0.15f), new(-0.38f, 0.03f, 0.45f), new(-0.2f, 0.03f, 0.45f), new(-0.2f, Floor, 0.15f));

    public override void Wing(MeshBuilder model, Surface roof) => Cabin(model, roof, new(0.62f, 0.36f, 1));

    public override void Hall(MeshBuilder model) => Deck(model, new(0.76f, 0, 0.76f))
        .Storey(Boards, new(0, Floor, 0), new(0.72f, 0.64f, 0.72f))
        .Taper(Roof, new(0, 0.84f, 0), new(0.84f, 0.09f, 0.84f), new(0.7f, 0.7f))
        .Cylinder(SecondRoof, new(0, 0.93f, 0), 0.29f, 0.1f, 8)
        .Ball(Snow, new(0, 1.19f, 0), 0.26f, sides: 8, bands: 4);

    /// <summary>
    /// Only the x and z of the size count. The stilts end 0.03 below Floor, inside the platform's
    /// thickness of 0.04, which hides their open tops.
    /// </summary>
    private static MeshBuilder Deck(MeshBuilder model, Vector3 size) => model
        .Corners(Timber.Shaded(), Vector3.Zero, size with { Y = Floor - 0.03f }, 0.06f)
        .Box(Plank, new(0, Floor - 0.04f, 0), new(size.X + 0.12f, 0.04f, size.Z + 0.12f));

    private static void Cabin(MeshBuilder model, Surface roof, Vector3 size)
    {
        float eaves = Floor + size.Y, half = size.X / 2;
        // The snow starts at 0.195 above the eaves, lower than the roof's surface along its own
        // sides, so it seems to lie on the ridge without a gap. The flue starts at the eaves and
        // comes up through the slope.
        Deck(model, size)
            .Storey(Boards, new(0, Floor, 0), size, windowHeight: 0.1f)
            .Pitched(roof, Boards, new(0, eaves, 0), size.Z, new(half, 0), new(half * 0.6f, 0.13f), new(0, 0.19f))
            .Taper(Snow, new(0, eaves + 0.195f, 0), new(0.2f, 0.075f, size.Z * 0.9f), new(0.1f, size.Z * 0.75f))
            .Box(Darkness, new(half * 0.55f, eaves, -size.Z * 0.25f), new(0.05f, 0.36f, 0.05f));
    }
}
