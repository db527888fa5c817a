/*
 * Checks how the board factory makes materials, houses and score popups, using the bare table and
 * ready materials that the base class sets up. Each case calls the factory directly and reads back
 * what it left behind: material colours, children under the table, sounds counted by the test
 * game. The popup case also moves game time on, because a popup becomes free for reuse by playing
 * to its end.
 */
using Ambervale.Engine.Meshes;
using Ambervale.Game.Board;
using Ambervale.Game.Board.Icons;
using static Ambervale.Game.Audio.GameAudioManager;

namespace Ambervale.Tests.Game.Board;

public sealed class ResourcesDatabaseTests : Workbench
{
    [Theory]
    [InlineData(0, 0x2F7FE0, false)]
    [InlineData(1, 0x1F5FD6, true)]
    [InlineData(2, 0x6A2FA0, false)]
    [InlineData(7, 0x1F5FD6, true)]
    public void A_game_gets_a_material_for_each_colour_of_the_players_palette(int colorBlind, uint second, bool night)
    {
        Game.App.ColorBlind = colorBlind;

        Dictionary<Color, Material> materials = Factory.CreateGameMaterials(out List<Color> colors, night);

        // Six entries are five palette colours and the empty one, which comes last.
        Assert.Equal((6, Color.Hex(second), Factory.GetEmptyColor), (materials.Count, colors[1], colors[^1]));
        Assert.Equal(colorBlind == 7, colors[2] == Factory.Tritanopia3);
        Palette byNight = Factory.PaletteFor(colorBlind).ByNight;
        // The listed colours stay the lookup keys by night too; it is the material behind each key
        // that takes the night palette's colour at the same position.
        Color[] shown = night ? [.. byNight.Colors, byNight.Empty] : [.. colors];
        Assert.Equal(shown, colors.Select(color => materials[color].Color));
        Assert.All(colors, color => Assert.Equal((night, night),
            (materials[color].WindowsLit == 1, materials[color].EmissionStrength > 0)));
    }

    [Fact]
    public void Only_a_house_that_has_a_model_is_made_and_heard()
    {
        Assert.Null(Factory.InitializeCityItem(
            Vector2Int.Zero, Table, BuildingType.power, PlacementSize.x3, Materials[Red], Red, byNight: false));
        Assert.Equal((0, 0), (Table.Children.Count, Game.TimesPlayed(AudioClipType.Spawn)));

        Factory.InitializeCityItem(
            Vector2Int.Zero, Table, BuildingType.power, PlacementSize.x1, Materials[Red], Red, byNight: false);
        Assert.Equal((1, 1), (Table.Children.Count, Game.TimesPlayed(AudioClipType.Spawn)));
    }

    [Fact]
    public void A_score_popup_is_used_again_once_it_has_played_and_plays_in_full_each_time()
    {
        List<FloatingScoreIcon> pool = [];
        FloatingScoreIcon Tick(float x) =>
            Factory.InitializeScoreText(Table, new Vector3(x, 0.5f, 0), BuildingType.power, Red, pool);

        FloatingScoreIcon first = Tick(1);
        Assert.NotSame(first, Tick(2));
        Game.Wait(1.9f);

        Assert.Same(first, Tick(3));
        Assert.Equal((new Vector3(3, 1.5f, 0), Vector3.Zero), (first.WorldPosition, first.Scale));
        // The first run was over within 1.9 seconds, so a clock that was not reset on reuse would
        // have hidden the popup by now.
        Game.Wait(1);
        Assert.Equal((true, 1), (first.Active, MathF.Round(first.Scale.X, 3)));
        Game.Wait(0.9f);
        Assert.Equal([false, false], pool.Select(popup => popup.Active));
    }
}
