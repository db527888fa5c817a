/*
 * Fills a drop-in popup with the name of a locked mode and with what opens it, which ModeTexts
 * words from the requirement and the step before it.
 */
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.WorldMap;

/// <summary>The name of a locked mode and the score that opens it.</summary>
public sealed class GameModeLockedView : DropInView
{
    public GameModeLockedView() : base(fadesIn: false) =>
        popupWindow.Children.Add([Emblem.Lock(), modeTitleLabel, modeRequirementLabel, backButton]);

    public Button backButton { get; } = TextButton.Close();

    public Label modeTitleLabel { get; } = new Title();

    public Label modeRequirementLabel { get; } = new Paragraph();

    public void SetGameModeTitle(GameModeType mode, ProgressionBase? requirement)
    {
        modeTitleLabel.Text = mode.Name();
        ProgressionDatabase progression = GameApplication.Instance.progressionDatabase;
        // Without a requirement there is no earlier step to look for; ModeTexts then logs a
        // warning and returns an empty phrase.
        ProgressionBase? earlier = requirement is null ? null : progression.EarlierStep(requirement);
        modeRequirementLabel.Text = ModeTexts.LockedModeRequirement(requirement, earlier);
    }
}
