/*
 * Checks a running map against its own scene: tile probes, random starts, cleared trees, tree
 * looks and rain. Most cases go through Show, which finds the map by a location name, activates it
 * and moves it to that location. Probed and Standing then give two independent views of the board,
 * one by asking the map about each tile and the other by reading node positions, and the two must
 * match. Sounds are read from the audio manager's shared instance, so a case counts the players
 * that are running at that moment.
 */
using Ambervale.Engine.Scene;
using Ambervale.Game.App;
using Ambervale.Game.Audio;
using Ambervale.Game.Maps;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Scenery;
using Ambervale.Game.Spawning;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Maps;

public sealed class GameMapTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Rain is recognised as a clip that both plays and loops, so one-off sounds do not enter the
    /// count.
    /// </summary>
    private static int RainPlayers =>
        GameAudioManager.Instance.audioClips.Count(player => player is { IsPlaying: true, Loop: true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_probes_answer_for_the_scenery_that_stands_under_the_board()
    {
        GameMap map = Show("CentralUSA");
        // Going from location 2 to 0 on the same map also shows that no probe still answers for
        // the scenery of the place just left.
        foreach (int location in (int[])[2, 0])
        {
            map.SetStartPoint(location);

            Assert.Contains(map.waterOutline.SelfAndDescendants(), node => node is MeshNode { IsActiveInScene: true });
            Assert.Equal(-map.GetCurrentStartPoint().X, map.WorldToMap(Vector3.Zero).X);
            Assert.Equal(Standing<ForestPlacement>(map), Probed(tile => map.TreeAt(tile) is not null));
            Assert.Equal(Standing<RockPlacement>(map), Probed(map.IsRock));
            // A landmark blocks its tile just as a mountain does, so the mountain probe has to
            // answer for both.
            Assert.Equal([.. Standing<MountainPlacement>(map), .. Standing<Landmark>(map)], Probed(map.IsMountain));
        }
    }

    [Fact]
    public void A_random_start_takes_one_draw_even_with_one_location()
    {
        // Both generators start from seed 7. If the start used no draw, or more than one, their
        // next numbers would come from different points of the sequence.
        GameRandom used = new(7), expected = new(7);
        expected.NextInteger(1);

        Assert.Equal(0, Show("UnitedKingdom").SetRandomStartPoint(used));
        Assert.Equal(expected.NextInteger(1000), used.NextInteger(1000));
    }

    [Fact]
    public void A_cleared_tree_is_not_hit_and_stays_cleared_through_a_save()
    {
        GameMap map = Show("EastUSA");
        Vector2Int tile = Probed(tile => map.TreeAt(tile) is not null).First();
        ForestPlacement tree = map.TreeAt(tile)!;

        // A placement of the same type that does not stand on the map clears nothing; the map goes
        // by the object itself, not by its kind.
        Assert.Null(map.DeactivateTree(new ForestPlacement(tree.type, [])));
        Assert.Same(tree, map.DeactivateTree(tree));
        Assert.Null(map.TreeAt(tile));
        Assert.Equal(1, game.TimesPlayed(GameAudioManager.AudioClipType.Grass));

        // The reset between saving and loading brings the tree back, so its absence afterwards can
        // come only from the saved list.
        List<int> saved = map.SaveTrees();
        map.ResetTrees();
        Assert.Same(tree, map.TreeAt(tile));
        map.MapSavedTrees(saved);
        Assert.Null(map.TreeAt(tile));

        // A null list is accepted as a save without trees, and the two indices that follow leave
        // exactly two trees cleared.
        map.MapSavedTrees(null);
        map.MapSavedTrees([0, 1]);
        Assert.Equal(2, map.CalculateDeactivatedTrees());
    }

    [Fact]
    public void A_tree_takes_a_new_look_each_time_it_returns()
    {
        ForestPlacement tree = Show("CentralUSA").forestTrees[0];
        // Each switch from inactive to active draws a look. The list is built at once because a
        // lazy query would switch the tree again whenever it was read.
        var looks = Enumerable.Range(0, 100).Select(_ =>
        {
            tree.Active = false;
            tree.Active = true;
            return (tree.activeForest!.Mesh, Yaw: MathF.Round(tree.activeForest.EulerAngles.Y));
        }).ToList();

        // The old look has to go when the new one comes, or a hundred returns would leave a
        // hundred children.
        Assert.Single(tree.Children);
        Assert.True(looks.DistinctBy(look => look.Mesh).Count() > 1);
        Assert.Equal([0, 90, 180, 270], looks.Select(look => look.Yaw).Distinct().Order());
    }

    [Fact]
    public void Rain_is_heard_once_and_only_while_it_shows()
    {
        GameMap map = Show("EastUSA");
        // The second call repeats the first on purpose: it must not start a second looping player.
        map.ActivateEnvironmentEffects(true, 1);
        map.ActivateEnvironmentEffects(true, 1);
        Assert.Equal([false, true, false], map.effects.Select(effect => effect.effect.Active));
        Assert.Equal(1, RainPlayers);

        game.App.ChangeSetting(SettingsType.effect, 0);
        Assert.Equal(0, RainPlayers);
        game.App.ChangeSetting(SettingsType.effect, 2);
        // A change to an unrelated setting also reaches the listeners, and must not start the rain
        // sound a second time.
        game.App.ChangeSetting(SettingsType.gameHints, 0);
        Assert.Equal(1, RainPlayers);

        map.ActivateEnvironmentEffects(false, 1);
        // Raising the volume while no rain shows must stay silent.
        game.App.ChangeSetting(SettingsType.effect, 3);
        Assert.Equal(0, RainPlayers);

        map.ActivateEnvironmentEffects(true, 1);
        // Hiding the map ends the effect for good, so showing it again brings back neither the
        // rain nor its sound.
        map.Active = false;
        map.Active = true;
        Assert.Equal(0, RainPlayers);
        Assert.DoesNotContain(map.effects, effect => effect.effect.Active);
    }

    private static HashSet<Vector2Int> Probed(Func<Vector2Int, bool> probe) =>
        [.. TileGrid.Square(TileGrid.BoardRadius).Where(probe)];

    /// <summary>
    /// Node positions are rounded to whole tiles, and scenery beyond the largest board is dropped
    /// because Probed does not look there. Both return sets, so the order of the nodes does not
    /// matter.
    /// </summary>
    private static HashSet<Vector2Int> Standing<T>(GameMap map) =>
    [
        .. map.SelfAndDescendants()
            .Where(node => node is T && node.IsActiveInScene)
            .Select(node => new Vector2Int((int)MathF.Round(node.WorldPosition.X), (int)MathF.Round(node.WorldPosition.Z)))
            .Where(TileGrid.IsOnLargestBoard),
    ];

    private GameMap Show(string location)
    {
        GameMap map = game.App.gameMaps.InitializeMap(game.App.gameMaps.FindMapByLocationName(location)!);
        map.Active = true;
        map.SetStartPoint(map.locationNames.IndexOf(location));
        return map;
    }
}
