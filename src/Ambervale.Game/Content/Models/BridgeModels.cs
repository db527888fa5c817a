using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;
using static Ambervale.Game.Content.Models.Modelling;

namespace Ambervale.Game.Content.Models;

/// <summary>What carries pieces: timber decks on piles over water, and a junction's gantry over another network.</summary>
internal static class BridgeModels
{
    /// <summary>High enough to clear a power line's mast.</summary>
    public const float GantryTop = 0.56f;

    /// <summary>A little proud of the land, on which a deck's end may lie.</summary>
    private const float DeckTop = 0.025f;

    private const float DeckThickness = 0.06f;
    private const float Width = 0.52f;
    private const float PlatformWidth = 1;

    private static readonly Surface DarkPlank = Plank.Color.Shade(0.9f);

    public static ShapeSet Shapes { get; } = new((model, shape) => model
        .Box(Plank, new(0, DeckTop - DeckThickness, 0), new(Width, DeckThickness, Width))
        .Plate(DarkPlank, new(0, DeckTop + 0.003f, 0), new(Width, Width / 3))
        .Piles(Width / 2, 0.07f)
        .Arms(shape, Span));

    /// <summary>Under a station or a tunnel end.</summary>
    public static Mesh Platform => field ??= Build(model => model
        .Box(Plank, new(0, DeckTop - DeckThickness, 0), new(PlatformWidth, DeckThickness, PlatformWidth))
        .Around(2, half => half.Plate(DarkPlank, new(0, DeckTop + 0.003f, 0.3f), new(PlatformWidth, 0.2f)))
        .Piles(PlatformWidth / 2 - 0.03f, 0.09f));

    /// <summary>A pale deck along z, edged in steel, whose legs reach down far enough to stand in water.</summary>
    public static MeshBuilder Gantry(this MeshBuilder model) => model
        .Box(Steel, new(0, GantryTop - 0.05f, 0), new(0.48f, 0.045f, 0.72f))
        .Plate(Wall with { Glow = 0.25f }, new(0, GantryTop, 0), new(0.39f, 0.72f))
        .Corners(Steel, new(0, -PileDepth, 0), new(0.41f, PileDepth + GantryTop - 0.05f, 0.64f), 0.06f);

    private static void Span(MeshBuilder model)
    {
        const float Length = Edge - Width / 2;
        model.Box(Plank, new(0, DeckTop - DeckThickness, Edge - Length / 2), new(Width, DeckThickness, Length))
            .Plate(DarkPlank, new(0, DeckTop + 0.003f, Edge - Length / 2), new(Width, Length * 0.6f));
    }

    private static MeshBuilder Piles(this MeshBuilder model, float corner, float thickness) =>
        model.Around(4, side => side.Box(Timber, new(corner, -PileDepth, corner), new(thickness, PileDepth + 0.11f, thickness)));
}
