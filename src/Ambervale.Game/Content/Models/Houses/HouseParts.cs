using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;

namespace Ambervale.Game.Content.Models.Houses;

/// <summary>The walls, roofs and trimmings that houses are put together from. Each stands on its base point.</summary>
internal static class HouseParts
{
    /// <summary>How far a window or a board stands out from its wall.</summary>
    public const float Relief = 0.004f;

    private const float Eaves = 0.055f;
    private const float RoofThickness = 0.035f;
    private const float WindowSpacing = 0.26f;

    /// <summary>A darker tone of the same surface.</summary>
    public static Surface Shaded(this Surface surface, float shade = 0.72f) =>
        surface with { Color = surface.Color.Shade(shade) };

    /// <summary>Four walls with a row of windows just under their top.</summary>
    public static MeshBuilder Storey(this MeshBuilder model, Surface wall, Vector3 basePoint, Vector3 size,
        float windowHeight = 0.12f)
    {
        model.Post(wall, basePoint, size);
        for (int side = 0; side < 4; side++)
        {
            (float width, float depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            int count = Math.Max(1, (int)MathF.Round(width / WindowSpacing - 0.2f));
            for (int i = 0; i < count; i++)
            {
                var sill = new Vector3(width * ((i + 0.5f) / count - 0.5f), size.Y - windowHeight - 0.1f, depth / 2 + 2 * Relief);
                model.At(basePoint, face => face.Pane(Glass, sill, 0.11f, windowHeight), new(0, 90 * side, 0));
            }
        }

        return model;
    }

    /// <summary>A band around four walls: a plinth, a board or a string course.</summary>
    public static MeshBuilder Course(this MeshBuilder model, Surface surface, Vector3 basePoint, Vector3 walls, float height) =>
        model.Post(surface, basePoint, new(walls.X + 2 * Relief, height, walls.Z + 2 * Relief));

    /// <summary>A pitched roof over walls of a width and depth, rising by <c>size.Y</c> to a ridge along z.</summary>
    public static MeshBuilder Gable(this MeshBuilder model, Surface roof, Surface wall, Vector3 basePoint, Vector3 size) =>
        model.Pitched(roof, wall, basePoint, size.Z, new Vector2(size.X / 2, 0), new Vector2(0, size.Y));

    /// <summary>The same with its ridge along x.</summary>
    public static MeshBuilder SideGable(this MeshBuilder model, Surface roof, Surface wall, Vector3 basePoint, Vector3 size) =>
        model.At(basePoint, turned => turned.Gable(roof, wall, Vector3.Zero, new(size.Z, size.Y, size.X)), new(0, 90, 0));

    /// <summary>A roof along z whose outline is given for its right half, from the top of the wall to the ridge.</summary>
    public static MeshBuilder Pitched(
        this MeshBuilder model, Surface roof, Surface wall, Vector3 basePoint, float depth, params Vector2[] half)
    {
        Vector2[] gable = Mirrored(half);
        Vector2[] under = Mirrored([half[0] + Vector2.Normalize(half[0] - half[1]) * Eaves, .. half[1..]]);
        Vector2[] over = [.. under.Select(point => point + new Vector2(0, RoofThickness * 1.5f))];

        // One side is darker, so that the pitch shows from above wherever the sun stands.
        Surface[] slopes = [.. over.Skip(1).Select(point => point.X > 0 ? roof : roof.Shaded(0.92f))];
        float end = depth / 2 + Eaves;
        return model.At(basePoint, whole => whole
            .Sweep([under[0], .. over, under[^1]], [roof.Shaded(), .. slopes, roof.Shaded()], new(0, 0, -end), new(0, 0, end))
            .Plate(roof.Shaded(0.8f), new(0, half[^1].Y + RoofThickness * 1.5f, 0), new(0.05f, 2 * end))
            .Around(2, side =>
            {
                side.Face(wall, [.. gable.Select(point => new Vector3(point, -depth / 2))]);
                for (int i = 1; i < under.Length; i++)
                    side.Face(roof.Shaded(), new(under[i - 1], -end), new(over[i - 1], -end),
                        new(over[i], -end), new(under[i], -end));
            }));
    }

    /// <summary>A roof that slopes on all four sides to a ridge along its longer side.</summary>
    public static MeshBuilder Hip(this MeshBuilder model, Surface roof, Vector3 basePoint, Vector3 size)
    {
        Vector3 eaves = size + new Vector3(2 * Eaves, 0, 2 * Eaves);
        float across = MathF.Min(size.X, size.Z);
        return model.Post(roof.Shaded(), basePoint, eaves with { Y = RoofThickness })
            .Taper(roof, basePoint + new Vector3(0, RoofThickness, 0), eaves, new(size.X - across, size.Z - across));
    }

    public static MeshBuilder Chimney(this MeshBuilder model, Surface surface, Vector3 basePoint, float height) => model
        .Box(surface, basePoint, new(0.1f, height, 0.1f))
        .Plate(Darkness, basePoint + new Vector3(0, height + Relief, 0), new(0.055f, 0.055f));

    /// <summary>A door in a wall that faces +z.</summary>
    public static MeshBuilder Door(this MeshBuilder model, Vector3 threshold) =>
        model.Pane(HouseStyle.Roof.Shaded(), threshold + new Vector3(0, 0, 3 * Relief), 0.13f, 0.25f);

    private static Vector2[] Mirrored(Vector2[] half) =>
        [.. half.Select(point => point with { X = -point.X }), .. Enumerable.Reverse(half).Skip(1)];
}
