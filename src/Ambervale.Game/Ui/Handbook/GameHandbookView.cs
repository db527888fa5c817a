/*
 * Pairs five tab buttons with five pages that lie in the same space, of which at most one is
 * active. The pages and tabs are built by Page and Tab, and the constructor joins them in a map.
 * SetInfoBy switches between them through that map and fades the chosen page in. Pages start
 * inactive, so nothing is shown under the tabs until its first call.
 */
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Pictures;

namespace Ambervale.Game.Ui.Handbook;

/// <summary>The handbook: a row of tabs over a page of three pictures.</summary>
public sealed class GameHandbookView : UIScreen
{
    private const float CardWidth = 1648;
    private const float PageHeight = 528;
    private const float PageFadeTime = 0.3f;

    /// <summary>
    /// The single link between a tab and its page. The row of tabs and the page area are both
    /// filled from it, so an entry added here appears in both and is handled by SetInfoBy.
    /// </summary>
    private readonly Dictionary<Button, Widget> groups;
    private Tween? fading;

    public GameHandbookView()
    {
        groups = new()
        {
            [pipegridButton] = pipegridCanvasGroup,
            [junctionButton] = junctionCanvasGroup,
            [tunnelsButton] = tunnelsCanvasGroup,
            [rotatorButton] = rotatorCanvasGroup,
            [stationsButton] = stationsCanvasGroup,
        };
        Children.Add(
        [
            new Backdrop(),
            backButton,
            new Panel
            {
                Width = CardWidth,
                Spacing = Theme.Margin,
                Children =
                {
                    new Title("Handbook") { Anchor = Anchor.Left },
                    new Row { Fill = Axes.X, Spacing = 2 * Theme.Gap, Children = { groups.Keys } },
                    new Widget { Fill = Axes.X, Height = PageHeight, Children = { groups.Values } },
                },
            },
        ]);
    }

    public Button backButton { get; } = IconButton.Back();

    public Button pipegridButton { get; } = Tab("HandbookLines", Glyphs.Line);

    public Button junctionButton { get; } = Tab("HandbookJunctions", Glyphs.Junction);

    public Button tunnelsButton { get; } = Tab("HandbookTunnels", Glyphs.Tunnel);

    public Button rotatorButton { get; } = Tab("HandbookRotators", Glyphs.Rotator);

    public Button stationsButton { get; } = Tab("HandbookStations", Glyph.Named("Factory"));

    public Widget pipegridCanvasGroup { get; } =
        Page(("Connect", Stories.PowerAndWater), ("Terrain", Stories.Terrain), ("Remove", Stories.RemoveEitherWay));

    public Widget junctionCanvasGroup { get; } =
        Page(("Cross", Stories.Cross), ("Straight", Stories.StraightOnly), ("JunctionStock", Stories.RemoveJunction));

    public Widget tunnelsCanvasGroup { get; } =
        Page(("Dig", Stories.BothEnds), ("JoinTunnel", Stories.JoinTunnel), ("MoveTunnel", Stories.RemoveTunnel));

    public Widget rotatorCanvasGroup { get; } =
        Page(("Entrance", Stories.WrongSide), ("Turn", Stories.TurnHouse), ("Confirm", Stories.ConfirmTurn));

    public Widget stationsCanvasGroup { get; } =
        Page(("Colors", Stories.Branch), ("Blank", Stories.ColorStation), ("Large", Stories.LargeHouse));

    /// <summary>
    /// Null until the first call of SetInfoBy.
    /// </summary>
    public Button? currentButton { get; private set; }

    /// <summary>Fades the page of a tab in.</summary>
    public void SetInfoBy(Button button)
    {
        // The running fade has to stop first, or it would go on changing the alpha of a page that
        // is being reset below.
        fading?.Kill();
        currentButton = button;
        foreach ((Button tab, Widget page) in groups)
        {
            // The chosen page is made transparent too, so that it starts its fade from nothing,
            // even when its tab is picked again.
            page.Alpha = 0;
            page.Active = tab.IsCurrent = tab == button;
        }

        // A button that is no tab finds no page here: the loop above has then hidden all pages and
        // marked no tab as current, and no fade is kept.
        fading = groups.GetValueOrDefault(button)?.FadeTo(1, PageFadeTime);
    }

    private static TextButton Tab(Phrase name, Glyph glyph) =>
        new(name, glyph) { Fill = Axes.X, Padding = Insets.Symmetric(2 * Theme.Gap, 0) };

    /// <summary>
    /// Builds a page with one explanation per topic. The text key is the topic's key behind
    /// "Handbook", so "Dig" looks up "HandbookDig". The story is the picture that goes with it.
    /// </summary>
    private static Row Page(params (string Key, Story Story)[] topics) => new()
    {
        Fill = Axes.Both,
        Spacing = Theme.Margin,
        Active = false,
        Children = { topics.Select(topic => new Explanation("Handbook" + topic.Key, topic.Story)) },
    };
}
