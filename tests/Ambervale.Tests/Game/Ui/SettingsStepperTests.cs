/*
 * Checks that a settings stepper shows the stored value and that its left button steps back, wraps
 * from the first choice to the last and saves the result.
 */
using Ambervale.Game.App;
using Ambervale.Game.Ui.Settings;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Ui;

public sealed class SettingsStepperTests
{
    /// <summary>
    /// Stored values that are no choice, such as 9 or 45, show as the first one, so stepping back
    /// from them wraps to the last.
    /// </summary>
    [Theory]
    [InlineData(SettingsType.effect, 0, "Off", "High", 3)]
    [InlineData(SettingsType.effect, 9, "Off", "High", 3)]
    [InlineData(SettingsType.fps, 120, "120", "60", 60)]
    [InlineData(SettingsType.fps, 45, "30", "120", 120)]
    public void It_shows_the_stored_value_and_steps_back_round_the_ends(
        SettingsType type, int stored, string shown, string next, int nextStored)
    {
        using var game = new TestGame();
        SettingsStepper stepper = game.Stage.Ui.Add(new SettingsStepper(type));
        game.App.saveManager.SetValueForKey(stored, stepper.GetKey());

        stepper.OnInit();
        Assert.Equal(shown, stepper.text.Shown);
        game.Click(stepper.leftButton);
        Assert.Equal((next, nextStored), (stepper.text.Shown, game.App.saveManager.GetValueForKey(stepper.GetKey())));
    }
}
