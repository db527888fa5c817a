/*
 * Lays out the reward screen: the finished day, the title, three cards with a separator between
 * neighbours, the reroll button and the stock bar. The dealing half of the class walks the buttons
 * list by index to fill the cards, and hides all but the first when the deal is a single choice.
 * The setters only pass values on to the widgets.
 */
using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Rewards;

/// <summary>The three reward cards over the board, with the stock they will add to.</summary>
public sealed partial class GameRewardView : OverBoardView
{
    private readonly Label dayLabel = new(Phrase.Empty, Theme.BodyFont, Theme.LightAmber);

    public GameRewardView()
    {
        // The order must match the row below and EntriesPerCard, which gives the middle card one
        // entry and the outer cards two.
        buttons = [first, second, third];
        Content.Add(new Column
        {
            Margin = new Insets(Top: 2 * Theme.Margin, Bottom: StockBar.Clearance),
            Children =
            {
                dayLabel,
                new Title("RewardTitle") { Color = Theme.Paper },
                new Row
                {
                    Margin = new Insets(Top: 7 * Theme.Gap, Bottom: 5 * Theme.Gap),
                    Children = { first, firstSeparator, second, secondSeparator, third },
                },
                rerollButton,
            },
        });
        // The bar is added to the view and not to the column, whose bottom margin leaves
        // StockBar.Clearance free.
        Add(resources);
    }

    public RewardCard first { get; } = new();

    public RewardCard second { get; } = new();

    public RewardCard third { get; } = new();

    public IReadOnlyList<RewardCard> buttons { get; }

    public Label firstSeparator { get; } = CreateSeparator();

    public Label secondSeparator { get; } = CreateSeparator();

    public TextButton rerollButton { get; } = new("RewardReroll", Glyphs.Again) { Style = ButtonStyle.Primary };

    public StockBar resources { get; } = new();

    public void SetDay(int day) => dayLabel.Text = Phrase.Of("RewardDayComplete", day);

    public void SetCurrentResources(int grid, int pipe, int tunnel, int rotation, int junction) =>
        resources.Show(grid, pipe, tunnel, rotation, junction);

    public void SetReRollButtonAvailable(bool available) => rerollButton.SetAvailable(available);

    private static Label CreateSeparator() =>
        new("RewardOr", Theme.BodyFont, Theme.Paper) { Padding = Insets.Symmetric(2.5f * Theme.Gap, 0) };
}
