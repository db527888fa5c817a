/*
 * Plays the records panel through a headless game: scores and progress are posted through the
 * platform system, the leaderboards are opened there, and the tests read the labels and rings
 * under the panel's node. xUnit builds a new instance for each test, so each starts with its own
 * game, which Dispose ends. The third test puts a counting screen beneath the panel to see which
 * updates and back actions get through.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Ui;
using Ambervale.Game.App;
using Ambervale.Game.Maps;
using Ambervale.Game.Services;
using Ambervale.Game.Ui.Records;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Game.Services;

public sealed class RecordsViewTests : IDisposable
{
    private readonly TestGame game = new(new HeadlessHost { Build = { LeaderboardIds = { ["japan_north_expert"] = "B7" } } });

    private IPlatformSystem Platform => game.App.platformManager.platformSystem;

    private RecordsView Panel => game.App.Records!;

    /// <summary>
    /// A lazy query: the nodes are walked anew at each use, so it gives what the panel holds after
    /// a click on a tab.
    /// </summary>
    private IEnumerable<Label> Labels => Panel.SelfAndDescendants().OfType<Label>();

    public void Dispose() => game.Dispose();

    /// <summary>Those of the keys that the panel's labels show, in the order in which it shows them.</summary>
    private IEnumerable<string> Shown(string[] keys) =>
        Labels.Select(label => label.Text.Key).OfType<string>().Where(keys.Contains);

    [Fact]
    public void The_panel_shows_posted_scores_and_progress_and_closes_by_its_button()
    {
        Platform.ReportLeaderboardScore("japan_north_expert", 1234);
        Platform.AchievementsTrees(10);

        Platform.OpenLeaderboards();
        Assert.Single(Labels, label => label.Shown == "1234");
        game.Click(Panel.AchievementsTab);
        Assert.Equal(0.25f, Panel.SelfAndDescendants().OfType<Ring>().Sum(ring => ring.Filled));

        game.Click(Panel.CloseButton);
        // Closing may take some frames, so the test waits, with a limit of 1, instead of asserting
        // at once.
        game.WaitUntil(() => !Panel.Active, limit: 1);
    }

    [Fact]
    public void Both_tabs_list_the_regions_in_the_order_of_the_world_map()
    {
        GameMap[] row = [.. game.App.levelMapSelect.GetMapNodes().Select(node => node.Map)];
        string[] regions = [.. row.Select(map => map.locationName)], places = [.. row.SelectMany(map => map.locationNames)];

        Platform.OpenLeaderboards();
        Assert.Equal(places, Shown(places));
        // A region's name may stand on several labels of this tab, hence Distinct; on the
        // achievements tab each must occur just once.
        Assert.Equal(regions, Shown(regions).Distinct());

        game.Click(Panel.AchievementsTab);
        Assert.Equal(regions, Shown(regions));
    }

    [Fact]
    public void The_screen_under_the_panel_stands_still_and_misses_the_back_action_that_closes_it()
    {
        var screen = game.App.Register(ApplicationState.Handbook, new CountingScreen());
        game.App.ChangeApplicationState(ApplicationState.Handbook);

        Platform.OpenLeaderboards();
        game.Press(InputButton.Escape);
        Assert.Equal((0, 0), (screen.Updates, screen.Backs));

        game.WaitUntil(() => !Panel.Active, limit: 1);
        game.Press(InputButton.Escape);
        // The Escape that closed the panel must not arrive late: the single back comes from the
        // second press.
        Assert.Equal((2, 1), (screen.Updates, screen.Backs));
    }

    private sealed class CountingScreen : BaseState
    {
        public int Updates { get; private set; }

        public int Backs { get; private set; }

        public override void UpdateState() => Updates++;

        public override void OnAndroidBackButton() => Backs++;
    }
}
