using Ambervale.Engine.Meshes;
using Ambervale.Game.Board;

namespace Ambervale.Game.Content.Models.Houses;

/// <summary>The houses of every region in both sizes, each built when it is first needed.</summary>
internal static class HouseModels
{
    private const float PlotHeight = 0.03f;
    private const float PlotMargin = 0.06f;

    /// <summary>How much of the network's colour tints the ground that a house stands on.</summary>
    private const float PlotTint = 0.42f;

    private static readonly Color Paving = Color.Hex(0xF6F0E6);

    /// <summary>In the order of <see cref="CityCountryTheme"/>.</summary>
    private static readonly HouseStyle[] Styles =
    [
        new ClapboardStyle(), new BrickStyle(), new SweptRoofStyle(), new TimberStyle(),
        new DomeStyle(), new StiltStyle(), new VerandaStyle(), new VillaStyle(),
    ];

    private static readonly CityTheme?[] Small = new CityTheme?[Styles.Length];
    private static readonly CityTheme?[] Large = new CityTheme?[Styles.Length];

    public static CityTheme Of(CityCountryTheme theme, PlacementSize size)
    {
        int index = (int)theme;
        return size == PlacementSize.x2 ? Large[index] ??= BuildLarge(Styles[index]) : Small[index] ??= BuildSmall(Styles[index]);
    }

    private static CityTheme BuildSmall(HouseStyle style) => new(Modelling.Build(model => style.Cottage(
        model.Box(new Surface(Paving, Primary: PlotTint), Vector3.Zero, new(1 - PlotMargin, PlotHeight, 1 - PlotMargin)))));

    // The origin is the tile of the entry corner, left open as a yard. Each need's wing lies beside its own entry.
    private static CityTheme BuildLarge(HouseStyle style)
    {
        const float Near = PlotMargin / 2 - Modelling.Edge, Far = 1 - Near, Row = 1.03f, WingMiddle = 0.17f;
        return new(Modelling.Build(model => model
            .Post(Paving, new(0.5f, 0, 0.5f), new(Far - Near, PlotHeight, Far - Near))
            .Flat(new Surface(Paving, Primary: PlotTint), PlotHeight, new(Near, Near), new(Near, Far), new(Far, Far))
            .Flat(new Surface(Paving, Secondary: PlotTint), PlotHeight, new(Near, Near), new(Far, Far), new(Far, Near))
            .At(new(WingMiddle, 0, Row), wing => style.Wing(wing, HouseStyle.Roof), new(0, 90, 0))
            .At(new(Row, 0, WingMiddle), wing => style.Wing(wing, HouseStyle.SecondRoof))
            .At(new(Row, 0, Row), style.Hall)
            .At(new(0.25f, PlotHeight, 0.25f), Lamp)));
    }

    private static void Lamp(MeshBuilder model) => model
        .Cylinder(Finishes.Wall, Vector3.Zero, 0.17f, 0.04f, 6)
        .Post(Finishes.Steel, Vector3.Zero, new(0.04f, 0.34f, 0.04f))
        .Post(Finishes.Glass with { Color = Color.White }, new(0, 0.34f, 0), new(0.07f, 0.1f, 0.07f), taper: 1.4f)
        .Taper(Finishes.Steel, new(0, 0.44f, 0), new(0.11f, 0.05f, 0.11f), Vector2.Zero);
}
