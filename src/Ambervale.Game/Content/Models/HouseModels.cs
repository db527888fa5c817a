/*
 * Supplies one cottage mesh for every theme and size: it is built once, when the class is
 * initialised, and both arguments of the lookup are ignored.
 */
using Ambervale.Game.Board;

namespace Ambervale.Game.Content.Models;

/// <summary>The houses of every region.</summary>
internal static class HouseModels
{
    private static readonly CityTheme Cottage = new(Modelling.Build(model => model
        .Post(Finishes.Wall, new(0, 0, -0.1f), new(0.6f, 0.35f, 0.5f))
        .Taper(Finishes.Live, new(0, 0.35f, -0.1f), new(0.7f, 0.3f, 0.6f), new(0, 0.6f))));

    public static CityTheme Of(CityCountryTheme theme, PlacementSize size) => Cottage;
}
