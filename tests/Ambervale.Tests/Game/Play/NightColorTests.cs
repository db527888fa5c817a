/*
 * Checks that by night everything showing a network's color uses the color of its material and not
 * the daytime color that identifies the network. The constructor starts the night game before
 * anything else can create the meadow, and the test then compares icons, badges and swatches with
 * Drawn.
 */
using Ambervale.Engine.Scene;
using Ambervale.Game.Board;

namespace Ambervale.Tests.Game.Play;

public sealed class NightColorTests : PlayTest
{
    /// <summary>A palette whose networks wear night colours of their own.</summary>
    private const int Deuteranopia = 1;

    public NightColorTests() => StartByNight(Deuteranopia);

    /// <summary>
    /// The materials are keyed by the network's own color, whatever color they are drawn in.
    /// </summary>
    private Color Drawn(Color network) => board.materials[network].Color;

    [Fact]
    public void By_night_the_icons_badges_and_swatches_of_a_network_wear_the_colour_that_the_network_is_drawn_in()
    {
        // Without this difference the checks below would also pass for icons that wear the key
        // itself.
        Assert.All([Red, Blue, meadow.Empty], color => Assert.NotEqual(color, Drawn(color)));
        CityPlacement house = meadow.House(Red, At(3));
        CityPlacement pair = meadow.House(Gold, At(3, -3), second: Blue);
        // The tunnel end is made directly and not drawn, so its type and connection count are set
        // by hand before its badge is read.
        TunnelPlacement end = game.App.resourcesDatabase.InitializeTunnelItem(
            At(0, 3), running.mapReference!, board.materials[Blue], Blue, board.ByNight);
        end.SetBuildingType(BuildingType.water);
        end.SetNumberConnection(1);

        Assert.Equal(Drawn(Red), house.floatingIcon.innerRenderer.First.Color);
        var pairIcon = pair.floatingIcon.innerRenderer;
        Assert.Equal((Drawn(Gold), Drawn(Blue)), (pairIcon.First.Color, pairIcon.Second?.Color));
        MeshNode ring = Assert.Single(house.gameSpawnIndicator.SelfAndDescendants().OfType<MeshNode>());
        Assert.Equal(Drawn(Red), ring.Color.WithAlpha(1));
        Assert.Equal(Drawn(Blue), end.connectionIcon.innerRenderer.Color);

        meadow.Station(meadow.Empty, At(-3), BuildingType.power);
        game.Draw(Grid, At(-3), At(-1));
        var panel = running.view.colorsSettingsElement;
        // There may be more swatches than colors to pick, so only as many as there are picks are
        // compared, each with the pick at its own index.
        Assert.Equal(
            panel.colorPicks.Select(Drawn), panel.ColorButtonIcons.Take(panel.colorPicks.Count).Select(swatch => swatch.Color));
    }
}
