/*
 * Shows the best scores or the achievements in one popup panel, with a tab for each. Open and both
 * tabs go through ShowPage, which marks the tab, empties the page holder and builds a new page, so
 * the records are read again at each switch. Disabling the view destroys the page, and the next
 * Open builds another.
 */
using Ambervale.Engine.Services;
using Ambervale.Game.Services;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Records;

/// <summary>The local games service's two screens, as the tabs of one panel over whatever screen is current.</summary>
public sealed class RecordsView : UIScreen
{
    private const float PanelWidth = 1680;
    private const float PageHeight = 768;
    private const float AppearTime = 0.15f;

    private readonly PlayerRecords records;
    /// <summary>
    /// The fixed height keeps the panel the same size whichever page it holds.
    /// </summary>
    private readonly Widget page = new() { Fill = Axes.X, Height = PageHeight };

    public RecordsView(PlayerRecords records)
    {
        this.records = records;
        Layer = ViewLayer.Popup;
        Add(new Backdrop());
        Add(new Panel
        {
            Width = PanelWidth,
            Children =
            {
                new Row
                {
                    Fill = Axes.X,
                    Spacing = 2 * Theme.Gap,
                    Children = { LeaderboardsTab, AchievementsTab, new Widget { Fill = Axes.X }, CloseButton },
                },
                page,
            },
        });

        Bind(LeaderboardsTab, () => ShowPage(GamesServiceScreen.Leaderboards));
        Bind(AchievementsTab, () => ShowPage(GamesServiceScreen.Achievements));
        Bind(CloseButton, Close);
    }

    public TextButton LeaderboardsTab { get; } = new("RecordsLeaderboards", Glyphs.Leaderboard);

    public TextButton AchievementsTab { get; } = new("RecordsAchievements", Glyphs.Trophy);

    public IconButton CloseButton { get; } = new(Glyphs.Close);

    public void Open(GamesServiceScreen screen)
    {
        // The page is in place before the view is shown, and the alpha starts at 0 so that the
        // panel fades in with its content.
        ShowPage(screen);
        ShowAtOnce();
        Alpha = 0;
        this.FadeTo(1, AppearTime);
    }

    public void Close()
    {
        // A call while the view takes no input is ignored, so it does not start hiding again.
        if (TakesInput)
            OnViewHide();
    }

    protected override void OnDisable() => page.DestroyChildren();

    private static void Bind(Button button, Action action) => button.Bind(() =>
    {
        Feedback.Selection();
        action();
    });

    private void ShowPage(GamesServiceScreen screen)
    {
        // The flags come first because the choice of page below reads LeaderboardsTab.IsCurrent.
        LeaderboardsTab.IsCurrent = screen == GamesServiceScreen.Leaderboards;
        AchievementsTab.IsCurrent = screen == GamesServiceScreen.Achievements;
        page.DestroyChildren();
        page.Add<Widget>(LeaderboardsTab.IsCurrent ? new LeaderboardsPage(records) : new AchievementsPage(records));
    }
}
