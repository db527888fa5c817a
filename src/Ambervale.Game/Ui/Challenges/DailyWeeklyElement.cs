/*
 * Shows the challenge of one daily or weekly period and moves on when its time runs out.
 * SetLeaderboardInfo stores the period and calls SetInfo, which seeds a generator from the start
 * date, draws the region, location and modifiers, and fills the card. Update then keeps the
 * countdown current, and on expiry passes the following period through SetLeaderboardInfo. Until a
 * period is set, SetInfo and Update do nothing.
 */
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Screens.WorldMap;
using Ambervale.Game.Services;
using Ambervale.Game.Spawning;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.WorldMap;

namespace Ambervale.Game.Ui.Challenges;

/// <summary>
/// One period of a recurring challenge. Its region, location and modifiers follow from the period's date alone, so
/// every player gets the same.
/// </summary>
public sealed class DailyWeeklyElement : Panel, IUpdatable
{
    private const int ModifierCount = 3;
    private const int WeeklySeedOffset = 99;
    private const float FadeTime = 0.5f;

    private readonly ChallengeMap challengeMap = new();
    private readonly BestScoreElement dailyWeeklyScore = new() { Anchor = Anchor.Left };
    private Phrase formattedTimeRemaining = Phrase.Literal("{0}");
    /// <summary>
    /// The countdown last written to the label, which lets Update skip the label while the text
    /// stays the same.
    /// </summary>
    private string? shownTime;

    public DailyWeeklyElement(GameModeType mode)
    {
        this.mode = mode;
        (Width, Spacing) = (Theme.WideCard, Theme.Margin);
        modifiersHolder.Anchor = Anchor.Left;
        var place = new Column { Anchor = Anchor.Left, Children = { mapName, mapLocation } };
        var hourglass = new Icon(Glyph.Named("TimerSand"), Theme.SmallIcon, Theme.Muted);
        Children.Add([
            new Title(mode.Name()),
            new Row
            {
                Fill = Axes.X,
                Spacing = Theme.CardPadding,
                Children =
                {
                    challengeMap,
                    new Column
                    {
                        Fill = Axes.X,
                        Spacing = Theme.Margin,
                        Children = { place, modifiersHolder, dailyWeeklyScore },
                    },
                },
            },
            new Row { Spacing = Theme.Gap, Children = { hourglass, timeRemainingLabel } },
        ]);
    }

    public GameModeType mode { get; }

    public Label mapName { get; } = new(Phrase.Empty, Theme.BodyFont, Theme.Muted) { Anchor = Anchor.Left };

    public Label mapLocation { get; } = new Heading { Anchor = Anchor.Left };

    public Label timeRemainingLabel { get; } = new(Phrase.Empty, Theme.BodyFont, Theme.Ink);

    public ModifierElementHolder modifiersHolder { get; } = new(ButtonStyle.OnCard);

    public LeaderboardInfo? leaderboardInfo { get; private set; }

    public List<ModifierBase> modifiers { get; private set; } = [];

    /// <summary>The drawn node of the world map.</summary>
    public int mapIndex { get; private set; }

    public int locationIndex { get; private set; }

    public int score { get; private set; }

    /// <summary>The period's start in local time: the date of its games and the key of its best score.</summary>
    public string StartDateText { get; private set; } = "";

    private static GameApplication Application => GameApplication.Instance;

    public static List<ModifierType> GetExclusionList(ModifierType type) => [.. Application.modifiersDatabase.ExcludedBy(type)];

    /// <summary>
    /// Draws without repeats: a pick leaves the pool along with the types it excludes, so no later
    /// pick is of a type that an earlier one rules out. The list is shorter than count when the
    /// pool runs dry: with 4 modifiers, where the first pick excludes 2 others, 1 is left for the
    /// second pick and the list ends at 2.
    /// </summary>
    public static List<ModifierBase> PickModifiers(GameRandom random, int count)
    {
        List<ModifierBase> picked = [], pool = [.. Application.modifiersDatabase.Modifiers];
        while (picked.Count < count && pool.Count > 0)
        {
            int index = random.NextRange(0, pool.Count);
            picked.Add(pool[index]);
            pool.RemoveAt(index);
            List<ModifierType> excluded = GetExclusionList(picked[^1].type);
            pool.RemoveAll(modifier => excluded.Contains(modifier.type));
        }

        return picked;
    }

    public void SetLeaderboardInfo(LeaderboardInfo info)
    {
        leaderboardInfo = info;
        SetInfo();
    }

    /// <summary>
    /// Forgetting the shown time makes the next countdown be written in the new format even if the
    /// time has not changed.
    /// </summary>
    public void SetFormattedTimeRemaning(Phrase formatted) => (formattedTimeRemaining, shownTime) = (formatted, null);

    public void FadeIn()
    {
        Alpha = 0;
        this.FadeTo(1, FadeTime);
    }

    public void SetInfo()
    {
        if (leaderboardInfo is not { } period)
            return;

        int seed = GameUtilsFunctions.ConvertToIntegerFormat(period.StartDate);
        // The period's length, not the card's mode, decides the seed. The offset keeps a day and a
        // week that start on the same date from drawing alike: a date number n seeds n for the day
        // and n + 99 for the week.
        var random = new GameRandom(period.Duration.Days == 1 ? seed : seed + WeeklySeedOffset);
        // The draws share one generator, so their order is part of the result. Swapping them, or
        // adding one in between, would change the challenge that a date gives.
        mapIndex = random.NextRange(0, Application.gameMaps.GetMapCount());
        LevelMapNode node = Application.levelMapSelect.GetLevelNode(mapIndex);
        GameMap map = node.Map;
        locationIndex = random.NextRange(0, map.locationNames.Count);
        modifiers = PickModifiers(random, ModifierCount);
        StartDateText = GameUtilsFunctions.ToDateText(GameUtilsFunctions.ToLocalTime(period.StartDate));
        // The date text is the key of the score, so it has to be set before this lookup.
        score = Application.saveManager.GetHighScoreForMap(StartDateText);

        map.Prepare(locationIndex);
        challengeMap.Show(node, locationIndex);
        mapName.Text = map.locationName;
        mapLocation.Text = map.locationNames[locationIndex];
        modifiersHolder.SetModifiers(modifiers);
        dailyWeeklyScore.Score.Text = Phrase.Number(score);
    }

    public void Update()
    {
        if (leaderboardInfo is not { } period)
            return;

        // Null means that the period is over. A call advances by one period, so a card that is
        // several periods behind catches up over as many updates.
        string? time = GameUtilsFunctions.CalculateTimeRemaining(period.Duration, period.StartDate);
        if (time is null)
            SetLeaderboardInfo(period.Next(Stage.Current.Host.Clock.LocalTimeZone));
        else if (time != shownTime)
            timeRemainingLabel.Text = formattedTimeRemaining.With(shownTime = time);
    }
}
