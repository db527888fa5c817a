/*
 * Builds timber houses with white corner boards. Steep makes the walls, corners, tall gable and
 * gable windows in one go and returns the builder; Cottage places it back from the front, and Wing
 * takes it centred. Hall is assembled separately, as a storey, a sloping roof, a belfry and a
 * spire, each starting at or just below the top of the last.
 */
using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;

namespace Ambervale.Game.Content.Models.Houses;

/// <summary>Sweden: steep timber cottages with white corners, and a belfry.</summary>
internal sealed class TimberStyle : HouseStyle
{
    private static readonly Surface Boards = Color.Hex(0xAE6F5C);

    public override void Cottage(MeshBuilder model) => model
        .At(new(0, 0, -0.13f), house => Steep(house, Roof, new(0.56f, 0.32f, 0.54f)))
        .Chimney(Wall, new(-0.12f, 0.5f, -0.22f), 0.33f)
        .Door(new(-0.14f, 0.03f, 0.14f))
        .Cone(Color.Hex(0x4C8A62), new(-0.34f, 0.03f, 0.34f), 0.11f, 0.32f, 5);

    public override void Wing(MeshBuilder model, Surface roof) =>
        Steep(model, roof, new(0.66f, 0.36f, 1.06f)).Chimney(Wall, new(0, 0.8f, -0.2f), 0.24f);

    /// <summary>
    /// The belfry starts at 1.1 inside the roof that ends at 1.12. The spire's middle point lies
    /// well inside a straight line to the tip, which gives it a flared foot.
    /// </summary>
    public override void Hall(MeshBuilder model) => model
        .Storey(Boards, Vector3.Zero, new(0.72f, 0.86f, 0.72f))
        .Corners(Wall, Vector3.Zero, new(0.7f, 0.86f, 0.7f), 0.06f)
        .Taper(Roof, new(0, 0.86f, 0), new(0.86f, 0.26f, 0.86f), new(0.3f, 0.3f))
        .Post(Wall, new(0, 1.1f, 0), new(0.28f, 0.16f, 0.28f))
        .Lathe(SecondRoof, new(0, 1.26f, 0), 8, false, new(0.25f, 0), new(0.11f, 0.14f), new(0, 0.62f));

    /// <summary>
    /// The roof rises by 0.8 of the width, so 0.56 wide gives 0.448. Corner boards are set in by
    /// 0.015 but are 0.025 from middle to edge, and so stand 0.01 proud of the walls.
    /// </summary>
    private static MeshBuilder Steep(MeshBuilder model, Surface roof, Vector3 size) => model
        .Storey(Boards, Vector3.Zero, size)
        .Corners(Wall, Vector3.Zero, size - new Vector3(0.03f, 0, 0.03f), 0.05f)
        .Gable(roof, Boards, new(0, size.Y, 0), size with { Y = size.X * 0.8f })
        .Around(2, end => end.Pane(Glass, new(0, size.Y + 0.05f, size.Z / 2 + HouseParts.Relief), 0.1f, 0.13f));
}
