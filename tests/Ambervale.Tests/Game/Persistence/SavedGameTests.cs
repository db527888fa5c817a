/*
 * Checks that a stored game can be read, restored, played on and stored again without loss, and
 * that damaged ones are refused. Text goes through SavedMapState.TryRead, which yields a state or
 * logs a warning; BeginGame or board.Restore puts the state on the board, and CreateMapSaveState
 * with ToJSON turns the board back into text. The constant Stored is the sample that many tests
 * edit by replacing pieces of its text, so its exact spelling matters to them. Other tests play
 * generated games and compare the saves these produce.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Ambervale.Game.App;
using Ambervale.Game.Audio;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;
using Ambervale.Game.Services;
using Ambervale.Game.Spawning;
using Ambervale.Tests.Support;
using Xunit.Abstractions;

namespace Ambervale.Tests.Game.Persistence;

/// <summary>
/// xUnit builds a new instance for each test case, so each one gets its own board and Dispose
/// releases it afterwards. The output helper only reports how many damaged games passed the check.
/// </summary>
public sealed class SavedGameTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>A stored game with one of everything. Players' saves look like this, so it has to stay readable.</summary>
    private static readonly string Stored = string.Concat($$"""
        {"applicationVersion":"{{GameApplication.Version}}","gameModeType":1,"startDate":"11-03-2026-12-00","mapIndex":0,
        "startLocation":1,"revives":1,"remainingColors":[4,0,1],"activeBuildingColors":[2,3],"activeBuildingTypes":[0,1],
        "randomState":[{{string.Join(',', new GameRandom(100_000_001).GetState())}}],
        "currentTurn":5,"currentDayTime":20.5,"mapSizeX":19,"mapSizeY":19,"spawnTimes":[30,45],"electricityScore":12,
        "waterScore":7,
        "grid":9,"pipes":8,"tunnels":3,"rotators":2,"junctions":1,"cityPlacements":[
        {"x":3,"y":0,"color":2,"colorSecondary":0,"citySize":0,"buildingType":0,"buildingTypeSecondary":3,"rotationDirection":1,
        "currentLoseTime":100,"currentTime":4.25,"currentScoreTime":12,"isConnected":true},
        {"x":-5,"y":5,"color":3,"colorSecondary":2,"citySize":1,"buildingType":1,"buildingTypeSecondary":0,"rotationDirection":2,
        "currentLoseTime":50,"currentTime":9,"currentScoreTime":0,"isConnected":false}],"drawPlacements":[
        {"x":1,"y":0,"color":2,"bridge":true,"type":1,"placementDirection":6},
        {"x":2,"y":0,"color":2,"bridge":false,"type":1,"placementDirection":6},
        {"x":1,"y":1,"color":3,"bridge":true,"type":2,"placementDirection":5},
        {"x":7,"y":7,"color":-1,"bridge":false,"type":2,"placementDirection":0}],"stationPlacements":[
        {"x":0,"y":0,"color":2,"buildingType":0},{"x":-5,"y":-5,"color":3,"buildingType":1},
        {"x":6,"y":-6,"color":-1,"buildingType":0}],
        "tunnelPlacements":[{"x":1,"y":2,"color":3,"buildingType":1,"number":2},
        {"x":-4,"y":-5,"color":3,"buildingType":1,"number":2}],
        "junctionPlacements":[{"x":1,"y":0,"color":3,"buildingType":1,"placementDirection":5}],
        "removedTrees":[0,1,0],"mapModifiers":[{"type":18,"value":1}]}
        """.Split('\n'));

    private readonly SpawnedBoard board = new();

    private TestGame Game => board.Game;

    private GameRunningState Running => Game.App.gameRunning;

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_stored_game_comes_back_whole_and_in_silence_under_any_palette(int palette)
    {
        // The palette is chosen before the game begins, because the save holds colour indexes and
        // the actual colours are looked up while restoring.
        Game.App.ChangeSetting(SettingsType.colorBlindMode, palette);
        Assert.True(SavedMapState.TryRead(Stored, out SavedMapState? save));
        Game.BeginGame(save);

        GameSpawnManager manager = Running.gameSpawnManager;
        SavedMapState again = SavedMapState.CreateMapSaveState(manager, Running);
        // A new snapshot lists all the trees of the map, while Stored lists three. The full count
        // is checked first, then the list is cut to three so that the two texts can be compared.
        Assert.Equal(Running.mapReference!.forestTrees.Count, again.removedTrees.Count);
        again.removedTrees = again.removedTrees[..3];
        // Comparing whole texts covers member order, number format and the order of pieces as well
        // as the values. A member added to the saved state therefore has to be added to Stored
        // too.
        Assert.Equal(Stored, SavedMapState.ToJSON(again));

        TunnelPlacement[] ends = [.. manager.tunnelPlacements.Values];
        // Both ends carry the number 2, which is what pairs them, so each must point at the other:
        // the first at the second and the second at the first.
        Assert.Equal([ends[1], ends[0]], ends.Select(end => end.tunnelConnection));
        // The station on (0, 0) is stored with colour index 2, so it must show entry 2 of
        // whichever palette is chosen.
        Assert.Equal(board.Resources.PaletteFor(palette).Colors[2], manager.stationPlacements[Vector2Int.Zero].Color);
        Assert.Equal(0, Game.TimesPlayed(GameAudioManager.AudioClipType.Spawn));
        Assert.Equal(0, Game.TimesPlayed(GameAudioManager.AudioClipType.ConnectedGrid));
    }

    [Fact]
    public void A_restored_game_goes_on_exactly_as_the_uninterrupted_one()
    {
        foreach (GameMap map in board.Game.Regions)
        {
            // Each region gets its own seed and its last starting location, so the comparison
            // covers different boards and not one repeated.
            board.Start(300_000_000 + map.index, map.index, map.locationNames.Count - 1, ModifierType.HalfHouseTime);
            board.PlayUntilDay(2 + map.index);
            // Ticking on after the day is reached puts the save past the start of that day, with
            // timers and waves already under way.
            board.Tick(35);
            string halfway = board.SaveText;
            board.PlayToTheEnd();
            string end = board.SaveText;

            // An empty board comes first so that nothing left from the first run can help the
            // restored one. The text of the finished game is also read, since a game at its end
            // must still pass the check.
            board.StartEmpty();
            Assert.True(SavedMapState.TryRead(end, out _));
            Assert.True(SavedMapState.TryRead(halfway, out SavedMapState? save));
            board.Restore(save);
            board.PlayToTheEnd();

            // The saved text includes the state of the random generator, so a single draw too many
            // or too few after restoring would show up here, even if the boards looked alike.
            Assert.Equal(end, board.SaveText);
        }
    }

    /// <summary>
    /// The ring falls between the two moments: a game saved at 80 still has it ahead, while one
    /// saved at 88 has already had it and must not repeat it when restored.
    /// </summary>
    [Theory]
    [InlineData(80, 1)]
    [InlineData(88, 0)]
    public void A_restored_game_rings_the_closing_clock_only_where_the_uninterrupted_one_does(float savedAt, int ringsLeft)
    {
        board.Start();
        board.Tick(savedAt);
        // The save is taken before the rings are counted, because counting plays the day out to
        // its end.
        string saved = board.SaveText;
        Assert.Equal(ringsLeft, RingsUntilTheDayEnds());

        board.StartEmpty();
        Assert.True(SavedMapState.TryRead(saved, out SavedMapState? save));
        board.Restore(save);
        Assert.Equal(ringsLeft, RingsUntilTheDayEnds());

        // A ring already spent belongs to its own day only, so the next day must ring once in both
        // cases.
        board.Manager.NextTurn();
        Assert.Equal(1, RingsUntilTheDayEnds());
    }

    [Fact]
    public void A_game_saved_at_the_largest_score_plays_past_it_and_is_saved_again()
    {
        // Only the electricity score is raised to the limit; the water score keeps its 7, which
        // the total below is computed from.
        string atTheTop = Stored.Replace("\"electricityScore\":12", $"\"electricityScore\":{Scoring.MostPoints}");
        Assert.True(SavedMapState.TryRead(atTheTop, out SavedMapState? save));
        Game.BeginGame(save);
        int ticks = 0;
        // Counting score events for power proves that a house really scored beyond the limit.
        // Without it, an unchanged score could simply mean that nothing had happened yet.
        CityPlacement.OnScoreUpdated.Subscribe((kind, _, _) => ticks += kind == BuildingType.power ? 1 : 0, Running.view);
        Game.FrameTime = 0.5f;
        Game.WaitUntil(() => ticks > 0);

        Assert.Equal(Scoring.MostPoints, Running.GetElectricityScore());
        Assert.Equal(Scoring.Total(4, Scoring.MostPoints, 7), Running.view.totalScore.TotalScore);
        Running.CreateSave();
        // The warnings are joined into the failure message because TryRead reports only false, and
        // its reason goes to the log.
        Assert.True(SavedMapState.TryRead(Game.StoredGame, out SavedMapState? again), string.Join('\n', Game.Host.Log.Warnings));
        Assert.Equal(Scoring.MostPoints, again.electricityScore);
    }

    [Fact]
    public void A_junction_that_outlasted_the_line_under_it_comes_back_as_games_leave_it()
    {
        // FromJSON gives a state that can be edited by hand, which then goes back through ToJSON
        // and TryRead to meet the real check.
        SavedMapState pruned = SavedMapState.FromJSON(Stored);
        // Takes away the power line on (1, 0) but leaves the junction stored on the same tile.
        // That must count as sound, and the junction must return with no line or pipe made up
        // beneath it.
        pruned.drawPlacements.RemoveAll(line => (line.x, line.y) == (1, 0));

        Assert.True(SavedMapState.TryRead(SavedMapState.ToJSON(pruned), out SavedMapState? save));
        Game.BeginGame(save);
        Assert.Equal([new Vector2Int(1, 0)], Running.gameSpawnManager.junctionPlacements.Keys);
        Assert.Null(Running.gameSpawnManager.LineOrPipeAt(new(1, 0)));
    }

    [Fact]
    public void A_game_whose_stocks_are_at_the_brim_comes_back_with_them()
    {
        const int brim = StockLimit.Largest;
        // Each replacement works on the result of the one before, so all five stocks end at the
        // limit in one text. One more than this limit is refused as unsound, which makes this the
        // highest count that may pass.
        string full = new[] { "grid", "pipes", "tunnels", "rotators", "junctions" }.Aggregate(Stored, (text, stock) =>
            Regex.Replace(text, $"\"{stock}\":\\d+", $"\"{stock}\":{brim}"));

        Assert.True(SavedMapState.TryRead(full, out SavedMapState? save));
        Game.BeginGame(save);

        Assert.Equal([brim, brim, brim, brim, brim], Game.StockCounts);
    }

    [Fact]
    public void What_is_merely_odd_is_left_out_and_the_game_goes_on()
    {
        // The swap does two things at once: it adds a member the format does not know and leaves
        // out the count of revives. Neither may stop the game from loading.
        SavedMapState odd = SavedMapState.FromJSON(Stored.Replace("\"revives\":1", "\"laterAddition\":1"));
        // Adds a modifier of type 99 and a second copy of the stored one. Afterwards NoRefund must
        // be the only key, so the odd type is dropped and the duplicate counts once.
        odd.mapModifiers.AddRange(new SavedModifier((ModifierType)99, 1), odd.mapModifiers[0]);
        // A line piece of this type is not restored, so the tile (8, 8) has to be free for
        // building afterwards.
        odd.drawPlacements.Add(new SavedDrawPlacement(8, 8, 2, false, DrawType.rotate, PlacementDirection.None));

        Assert.True(SavedMapState.TryRead(SavedMapState.ToJSON(odd), out SavedMapState? save));
        Game.BeginGame(save);

        GameSpawnManager manager = Running.gameSpawnManager;
        Assert.Equal([ModifierType.NoRefund], manager.modifiers.Keys);
        Assert.True(manager.CanPlaceAt(new(8, 8), out _));
    }

    /// <summary>
    /// Each row swaps a sound fragment for an unsound one and names part of the expected warning;
    /// apostrophes stand for double quotes to keep the rows readable. Replace changes every match
    /// and silently does nothing when there is none, so a change to Stored can leave a row testing
    /// an undamaged game. Fragments are cut to hit the right place: the trailing comma in
    /// 'number':2}, picks only the first tunnel end, while 'number':2 alone changes both.
    /// </summary>
    [Fact]
    public void An_unsound_game_is_refused_with_its_reason()
    {
        (string Sound, string Unsound, string Reason)[] faults =
        [
            (Stored, "null", "no game"),
            (Stored, "{}", "no day 0"),
            ("\"value\":1}]}", "", "BytePosition"),
            ("[30,45]", "null", "spawnTimes"),
            ("[{'type':18,'value':1}]", "[null]", "mapModifiers"),
            ("'mapIndex':0", "'mapIndex':99", "no map"),
            ("'startLocation':1", "'startLocation':3", "start location"),
            ("'gameModeType':1", "'gameModeType':5", "mode"),
            ("'currentTurn':5", "'currentTurn':99", "no day"),
            ("[100000001,0,", "[0,", "generator"),
            ("[100000001,0,", "[100000001,56,", "generator"),
            ("[100000001,0,21,0,", "[100000001,0,21,-5,", "generator"),
            ("'mapSizeX':19", "'mapSizeX':20", "No board"),
            ("'mapSizeY':19", "'mapSizeY':39", "No board"),
            ("20.5", "1e99", "time of day"),
            ("[30,45]", "[30,-1]", "waves"),
            ("'waterScore':7", "'waterScore':4294967296", "score"),
            ("'pipes':8", "'pipes':-1", "stock"),
            ("'pipes':8", $"'pipes':{StockLimit.Largest + 1}", "stock"),
            ("'revives':1", "'revives':-1", "revives"),
            ("[2,3]", "[]", "No colour"),
            ("[4,0,1]", "[5,0,1]", "palette"),
            ("[4,0,1]", "[4,0,2]", "twice"),
            ("Types':[0,1]", "Types':[0]", "kind"),
            ("Types':[0,1]", "Types':[0,3]", "kind"),
            ("'x':3,'y':0,'color':2", "'x':3,'y':0,'color':4", "house on (3, 0)"),
            ("'citySize':0", "'citySize':2", "house on (3, 0)"),
            ("'rotationDirection':1", "'rotationDirection':4", "house on (3, 0)"),
            ("'colorSecondary':2", "'colorSecondary':9", "house on (-5, 5)"),
            ("'currentLoseTime':50", "'currentLoseTime':0", "timer"),
            ("'currentTime':4.25", "'currentTime':-1", "timer of the house on (3, 0)"),
            ("'x':-5,'y':5", "'x':-9,'y':5", "off the board"),
            ("'x':7,'y':7", "'x':-2147483648,'y':7", "off the board"),
            ("'x':6,'y':-6", "'x':6,'y':-10", "station on (6, -10) is off the board"),
            ("'x':7,'y':7,'color':-1", "'x':7,'y':7,'color':-2", "no colour"),
            ("'x':7,'y':7", "'x':2,'y':0", "Two pieces stand on (2, 0)"),
            ("'x':6,'y':-6", "'x':-6,'y':6", "Two pieces stand on (-6, 6)"),
            ("'x':1,'y':0,'color':3", "'x':0,'y':0,'color':3", "Two pieces stand on (0, 0)"),
            ("1,'placementDirection':5", "1,'placementDirection':7", "junction"),
            ("'x':2,'y':0,'color':2", "'x':2,'y':0,'color':3", "line on (2, 0) has a colour that is not in play for power"),
            ("'x':2,'y':0,'color':2", "'x':2,'y':0,'color':4", "line on (2, 0) has a colour that is not in play for power"),
            ("'x':1,'y':1,'color':3", "'x':1,'y':1,'color':2", "pipe on (1, 1) has a colour that is not in play for water"),
            ("'color':3,'buildingType':1}", "'color':3,'buildingType':0}", "station on (-5, -5) has a colour"),
            ("'color':3,'buildingType':1}", "'color':3,'buildingType':3}", "station on (-5, -5) is of a sort"),
            ("'x':1,'y':2,'color':3,'buildingType':1", "'x':1,'y':2,'color':3,'buildingType':0", "tunnel end on (1, 2)"),
            ("'x':1,'y':2,'color':3,'buildingType':1", "'x':1,'y':2,'color':3,'buildingType':7",
                "tunnel end on (1, 2) is of a sort"),
            ("'number':2", "'number':0", "tunnel end on (1, 2) is of a sort"),
            ("'x':1,'y':0,'color':3,'buildingType':1", "'x':1,'y':0,'color':3,'buildingType':0", "junction on (1, 0)"),
            ("'buildingType':1,'number':2},", "'buildingType':1,'number':1},", "tunnel end on (1, 2) has no other end"),
            ("'number':2}]", "'number':2},{'x':3,'y':3,'color':3,'buildingType':1,'number':2}]",
                "3 tunnel ends share the number 2"),
            ("'waterScore':7", "'waterScore':100000001", "score"),
        ];

        // Some reasons follow from the whole board and not from one value. Moving a station to
        // (-6, 6) clashes although no piece is stored on that tile, because the larger house on
        // (-5, 5) covers it. Colour 2 belongs to power and 3 to water, so a power line of colour 3
        // is refused even though that colour is in play.
        Assert.All(faults, fault =>
        {
            // The log is emptied for each row because Assert.Single below demands exactly one
            // warning per refusal.
            Game.Host.Log.Warnings.Clear();
            Assert.False(
                SavedMapState.TryRead(Stored.Replace(fault.Sound.Replace('\'', '"'), fault.Unsound.Replace('\'', '"')), out _));
            Assert.Contains(fault.Reason, Assert.Single(Game.Host.Log.Warnings));
        });
    }

    [Fact]
    public void Ten_thousand_damaged_games_are_refused_or_can_be_played_and_cost_no_best_score()
    {
        const int attempts = 10_000, throughTheMenu = 200, best = 777;
        // The fixed seed repeats the same series of damage on each run, so a failure can be
        // brought back.
        var random = new Random(5);
        // Every board starts with a best score of 777, so that a damaged game which lowers one can
        // be noticed at the end.
        foreach (string key in ServiceKeys.Boards)
            Game.App.saveManager.SetHighScoreForMap(key, best);

        int played = 0;
        for (int i = 0; i < attempts; i++)
        {
            // Every fourth text is damaged byte by byte and may no longer be JSON at all; the
            // other three stay well formed and so test the rules about values.
            string text = i % 4 == 0
                ? Encoding.UTF8.GetString(Damage.Apply(Encoding.UTF8.GetBytes(Stored), random))
                : Tamper(random);
            bool isSound = SavedMapState.TryRead(text, out SavedMapState? save);
            played += isSound ? 1 : 0;
            // The first 200 texts go through the menu whether sound or not, since the menu must
            // also cope with refused ones. After that only sound games are played directly on the
            // board, which skips the menu, and refused ones need nothing more.
            Exception? error = i < throughTheMenu ? Record.Exception(() => ResumeFromTheMenuAndEnd(text, isSound))
                : isSound ? Record.Exception(() => PlayOn(save!, random))
                : null;
            // The message carries the damaged text itself, so the failing game can be tried on its
            // own.
            Assert.True(error is null, $"{error}\n{text}");
        }

        output.WriteLine($"{played} of {attempts} passed the check.");
        // Between 500 and 5,000 games have to pass. Fewer would leave the play after restoring
        // hardly tested, and more would mean that the damage seldom matters.
        Assert.InRange(played, attempts / 20, attempts / 2);
        Assert.Empty(Game.Host.Log.Errors);
        // The scores are read by a restarted manager, so the stored values are judged. A game
        // played to its end may raise a score, hence at least 777 and not exactly that.
        SaveManager nextStart = Game.Host.RestartSaves();
        Assert.All(ServiceKeys.Boards, key => Assert.True(nextStart.GetHighScoreForMap(key) >= best));
    }

    public void Dispose() => board.Dispose();

    /// <summary>
    /// Yields each child before its own descendants and leaves out JSON nulls and the root itself,
    /// so each node returned has a parent and can be replaced. Only the first five items of an
    /// array are followed; otherwise the long random state would draw most of the changes.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node) => (node switch
    {
        JsonObject members => members.Select(member => member.Value),
        JsonArray items => items.Take(5),
        _ => [],
    }).OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>Changes that leave the text good JSON, and so reach the deeper checks.</summary>
    private static string Tamper(Random random)
    {
        // Whole-number limits, floats too large or too small for common ranges, and values of the
        // wrong kind, so that both parsing and range checks are met.
        string[] extremes =
            ["2147483647", "-2147483648", "1e38", "1e-40", "0.5", "37", "100000000", "null", "[]", "{}", "true", "\"{0}\""];
        JsonNode root = JsonNode.Parse(Stored)!;
        // The upper bound of Next is exclusive, so a text gets one to three changes.
        for (int changes = random.Next(1, 4); changes > 0; changes--)
        {
            // The list is gathered anew for each change, because the change before may have
            // removed or replaced nodes.
            JsonNode node = random.GetItems([.. Descendants(root)], 1)[0];
            // Repeating an item gives duplicates, such as two pieces on one tile. The copy is
            // needed because a JSON node can have only one parent.
            if (node is JsonArray { Count: > 0 } items && random.Next(2) == 0)
                items.Add(items[random.Next(items.Count)]?.DeepClone());
            else if (node.Parent is JsonArray list && random.Next(3) == 0)
                list.Remove(node);
            else
                node.ReplaceWith(
                    JsonNode.Parse(random.Next(4) == 0 ? extremes[random.Next(extremes.Length)] : $"{random.Next(-2, 8)}"));
        }

        return root.ToJsonString();
    }

    /// <summary>
    /// Steps by 1 until Tick reports the end of the day and returns the difference in plays, so
    /// rings from before the call do not count. It leaves the board at the end of its day, so a
    /// caller needs a new turn or another board before counting again.
    /// </summary>
    private int RingsUntilTheDayEnds()
    {
        int before = Game.TimesPlayed(GameAudioManager.AudioClipType.Clock);
        while (!board.Tick(1))
        {
        }

        return Game.TimesPlayed(GameAudioManager.AudioClipType.Clock) - before;
    }

    /// <summary>The menu offers only a sound game. Ending it reports a score, which must not lower a best one.</summary>
    private void ResumeFromTheMenuAndEnd(string text, bool isSound)
    {
        // The text is stored by key without any check here, so the menu has to reach its own
        // verdict, which must agree with that of TryRead.
        Game.App.saveManager.SetValueForKey(text, SaveManager.lastPlayedSaveKey);
        Game.App.ChangeApplicationState(ApplicationState.Menu);
        Assert.Equal(isSound, Game.App.gameMenu.view.resumeButton.Active);
        if (!isSound)
            return;

        Game.FrameTime = 0.25f;
        Game.Click(Game.App.gameMenu.view.resumeButton);
        // The game is ended only once the board says it has started, since clicking the button
        // does not finish the restoring at once.
        Game.WaitUntil(() => Game.Board.gameStarted);
        Running.OnGameEnded();
        Game.ReturnToMenu();
    }

    /// <summary>Restores a game, lets it run, takes pieces away and goes through two more mornings.</summary>
    private void PlayOn(SavedMapState save, Random random)
    {
        Game.BeginGame(save);
        GameSpawnManager manager = Running.gameSpawnManager;
        // Three very long frames push timers and waves far ahead in few steps, which keeps
        // thousands of games affordable.
        Game.FrameTime = 13;
        Game.Step(3);

        // The tiles are copied into an array first, because deleting pieces changes the
        // collections the keys come from. Shuffling then varies which neighbours are still
        // standing when a piece goes.
        Vector2Int[] built = [.. manager.gridPlacements.Keys, .. manager.pipesPlacements.Keys, .. manager.tunnelPlacements.Keys];
        random.Shuffle(built);
        foreach (Vector2Int tile in built)
            Running.DeleteAt(tile, checkAll: random.Next(2) == 0);

        // A game saved on its last days gets fewer mornings, as NextTurn is not called once the
        // last turn is reached.
        for (int day = 0; day < 2 && manager.CurrentTurn < manager.MaxTurns; day++)
        {
            manager.NextTurn();
            manager.SpawnCities();
        }

        // The text is not looked at; what matters is that a game altered this much can still be
        // saved without an exception.
        SavedMapState.ToJSON(SavedMapState.CreateMapSaveState(manager, Running));
        Running.EndGame();
    }
}
