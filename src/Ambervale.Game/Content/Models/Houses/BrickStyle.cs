/*
 * Builds the brick houses by adding geometry to the builder that each method receives. Cottage,
 * Wing and Hall raise their walls through Storeys, which hands the builder back so that roofs
 * chain on; Stack and Clock are small parts placed in frames of their own. A wing takes the roof
 * colour it is passed, while the hall shows both.
 */
using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;

namespace Ambervale.Game.Content.Models.Houses;

/// <summary>Britain: two storeys of brick under chimney pots, and a clock tower.</summary>
internal sealed class BrickStyle : HouseStyle
{
    private static readonly Surface Brick = Color.Hex(0xC79273);
    private static readonly Surface Pot = Color.Hex(0xE8CFA6);

    public override void Cottage(MeshBuilder model)
    {
        Storeys(model, new(0, 0, -0.13f), new(0.66f, 0.54f, 0.5f))
            .SideGable(Roof, Brick, new(0, 0.54f, -0.13f), new(0.66f, 0.22f, 0.5f))
            .Door(new(-0.2f, 0.03f, 0.12f))
            .Box(Color.Hex(0x5F9355), new(-0.33f, 0, 0.38f), new(0.24f, 0.14f, 0.12f));
        // The stacks start 0.1 below the ridge at 0.76, because the roof has already dropped to
        // about 0.67 at their outer edges and a higher base would leave a gap.
        model.At(new(-0.26f, 0.66f, -0.13f), Stack).At(new(0.26f, 0.66f, -0.13f), Stack);
    }

    /// <summary>
    /// The ridge runs along z here, so the stacks are turned a quarter to straddle it as they do on
    /// the cottage.
    /// </summary>
    public override void Wing(MeshBuilder model, Surface roof) => Storeys(model, Vector3.Zero, new(0.66f, 0.6f, 1.08f))
        .Gable(roof, Brick, new(0, 0.6f, 0), new(0.66f, 0.28f, 1.08f))
        .At(new(0, 0.8f, -0.44f), Stack, new(0, 90, 0))
        .At(new(0, 0.8f, 0.12f), Stack, new(0, 90, 0));

    public override void Hall(MeshBuilder model) => Storeys(model, Vector3.Zero, new(0.74f, 0.92f, 0.74f))
        .Taper(Roof, new(0, 0.92f, 0), new(0.84f, 0.14f, 0.84f), new(0.4f, 0.4f))
        .Post(Brick, new(0, 1, 0), new(0.4f, 0.42f, 0.4f))
        .Around(4, side => side.At(new(0, 1.24f, 0.205f), Clock))
        .Hip(SecondRoof, new(0, 1.42f, 0), new(0.38f, 0.34f, 0.38f));

    /// <summary>
    /// The upper storey runs 0.02 past size.Y, which the roof hides, and this lifts its windows
    /// clear of the band. With a height of 0.54 the lower windows end at 0.20, the band fills 0.27
    /// to 0.30 and the upper sills lie at 0.35.
    /// </summary>
    private static MeshBuilder Storeys(MeshBuilder model, Vector3 basePoint, Vector3 size) => model
        .Storey(Brick, basePoint, size with { Y = size.Y * 0.56f }, windowHeight: 0.11f)
        .Storey(Brick, basePoint + new Vector3(0, size.Y * 0.56f, 0), size with { Y = size.Y * 0.44f + 0.02f },
            windowHeight: 0.11f)
        .Course(Wall, basePoint + new Vector3(0, size.Y * 0.5f, 0), size, 0.03f);

    /// <summary>
    /// A disc is built lying flat, so it is tipped upright to face +z; the hands stand out by
    /// Relief so that they don't share its plane.
    /// </summary>
    private static void Clock(MeshBuilder model) => model
        .At(Vector3.Zero, dial => dial.Disc(Glass with { Color = Color.White }, Vector3.Zero, 0.14f, 8), new(90, 0, 0))
        .Pane(Darkness, new(0, -0.012f, HouseParts.Relief), 0.025f, 0.11f)
        .Pane(Darkness, new(-0.035f, -0.012f, HouseParts.Relief), 0.08f, 0.025f);

    private static void Stack(MeshBuilder model) => model
        .Box(Brick, Vector3.Zero, new(0.1f, 0.22f, 0.2f))
        .Around(2, half => half.Cone(Pot, new(0, 0.22f, 0.05f), 0.038f, 0.08f, 3, 0.034f));
}
