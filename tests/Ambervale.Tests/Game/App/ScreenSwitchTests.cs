/*
 * Checks which hooks of a screen run, and in what order, when the application changes state,
 * starts up or is paused. Probes stand in for the screens and write each hook they receive into
 * one shared diary. A test registers its probes, makes the switches, steps the game and compares
 * the diary as a single line of text.
 */
using Ambervale.Engine.Input;
using Ambervale.Game.App;
using Ambervale.Tests.Support;
using static Ambervale.Game.App.ApplicationState;

namespace Ambervale.Tests.Game.App;

public sealed class ScreenSwitchTests
{
    private readonly List<string> diary = [];

    /// <summary>
    /// A pop-up neither leaves the screen beneath nor lets it update, and opening it twice changes
    /// nothing. Going back from it to that screen leaves the pop-up only, without entering the
    /// screen again. Switching to the current screen, or to None, leaves and enters that screen.
    /// </summary>
    [Theory]
    [InlineData(new[] { Handbook }, "first:leave second:enter second:update")]
    [InlineData(new[] { Settings }, "first:leave first:enter first:update")]
    [InlineData(new[] { None }, "first:leave first:enter first:update")]
    [InlineData(new[] { ModifierPopup }, "popup:enter popup:update")]
    [InlineData(new[] { ModifierPopup, ModifierPopup }, "popup:enter popup:update")]
    [InlineData(new[] { ModifierPopup, Settings }, "popup:enter popup:leave first:update")]
    public void A_screen_is_left_and_entered_except_for_a_pop_up_and_only_the_current_one_runs(
        ApplicationState[] switches, string expected)
    {
        using var game = new TestGame();
        game.App.Register(Settings, new Probe("first", diary));
        game.App.Register(Handbook, new Probe("second", diary));
        game.App.Register(ModifierPopup, new Probe("popup", diary, popup: true));
        game.App.ChangeApplicationState(Settings);
        // Drops what the switch to the starting screen has noted, so that only the switches under
        // test remain.
        diary.Clear();

        foreach (ApplicationState id in switches)
            game.App.ChangeApplicationState(id);
        game.Step();

        Assert.Equal(expected, string.Join(' ', diary));
    }

    [Fact]
    public void Nothing_reaches_a_screen_until_the_start_up_has_entered_and_started_the_menu()
    {
        using var game = new TestGame(waitForMenu: false);
        game.App.Register(Menu, new Probe("menu", diary));
        // The button and the pause come before the menu is entered and must leave no trace in the
        // diary.
        game.Press(InputButton.Escape);
        game.Stage.SetPaused(true);
        Assert.True(game.App.fade is { Active: true, Alpha: 1 });

        game.WaitUntil(() => diary.Count > 0);
        game.Hold(InputButton.MouseBack);
        game.Stage.SetPaused(true);

        // The single update stands after the back hook, so entering and starting the menu must not
        // bring an update of their own.
        Assert.Equal("menu:enter menu:start menu:back menu:update menu:pause", string.Join(' ', diary));
    }

    private sealed class Probe : BaseState
    {
        private readonly Action<string> note;

        /// <summary>
        /// The closure puts the probe's name before each hook, which keeps the screens apart in the
        /// shared diary.
        /// </summary>
        public Probe(string name, List<string> diary, bool popup = false) =>
            (isPopup, note) = (popup, hook => diary.Add($"{name}:{hook}"));

        public override void OnStateStart() => note("start");

        public override void OnStateEnter() => note("enter");

        public override void OnStateLeave() => note("leave");

        public override void OnAndroidBackButton() => note("back");

        public override void UpdateState() => note("update");

        public override void OnApplicationPause(bool pause) => note("pause");
    }
}
