/*
 * Turns houses through the rotation panel and checks when a turn takes effect, when it is paid and
 * when it is undone. The constructor runs before each test and leaves the panel open on a house
 * that faces away from its station. A turn changes the house and its connection at once, while the
 * stock changes only on confirming.
 */
using Ambervale.Engine.Input;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Hud;

namespace Ambervale.Tests.Game.Play;

public sealed class TurningTests : PlayTest
{
    private readonly CityPlacement house;

    /// <summary>One turn to the right faces the house to its station.</summary>
    public TurningTests()
    {
        meadow.Station(Red, At(-1));
        house = meadow.House(Red, At(0), RotationDirection.up);
        OpenPanelOn(house);
    }

    private RotationSettingsElement Panel => running.view.rotationSettingsElement;

    [Fact]
    public void A_turn_feeds_at_once_and_is_paid_on_confirming_and_the_last_one_ends_the_mode()
    {
        running.RotationCount = 1;

        game.Click(Panel.buttonRotateRight);
        Assert.Equal((true, 1), (house.IsConnected, running.RotationCount));
        // The board has to be consistent even while a turn is shown but not yet paid.
        game.AssertInvariants();

        // Clicking the same house again with the rotator confirms the turn. It spends the last
        // rotation, so the game also leaves the turning mode.
        game.Click(Rotator, house.RowColumn);
        Assert.Equal((0, GameState.Interact, false), (running.RotationCount, running.currentGameState, running.isTopDown));
        Assert.Equal(RotationDirection.right, house.rotationDirection);
    }

    [Fact]
    public void A_turn_there_and_back_is_free()
    {
        game.Click(Panel.buttonRotateRight);
        game.Click(Panel.buttonRotateLeft);
        // The price depends on where the house ends up, so two turns that cancel out leave nothing
        // to pay.
        game.Click(Panel.buttonConfirm);

        Assert.Equal((Stock, null), (running.RotationCount, Panel.GetPlacementToRotate()));
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("another house")]
    [InlineData("another piece")]
    [InlineData("pan")]
    public void An_unconfirmed_turn_is_undone(string by)
    {
        game.Click(Panel.buttonRotateRight);
        Assert.True(house.IsConnected);

        if (by == "cancel")
            game.Click(Panel.buttonCancel);
        else if (by == "another house")
            OpenPanelOn(meadow.House(Blue, At(3)));
        else if (by == "another piece")
            game.Pick(Grid);
        else
            game.Press(InputButton.W);

        // Each way out has to restore the direction and also recheck the network, or the house
        // would stay connected while facing up.
        Assert.Equal((RotationDirection.up, false, Stock), (house.rotationDirection, house.IsConnected, running.RotationCount));
    }

    [Fact]
    public void Turning_a_two_color_house_rechecks_both_its_networks()
    {
        CityPlacement large = meadow.House(Gold, At(3, 3), RotationDirection.up, second: Blue);
        meadow.Station(Gold, At(3, 2));
        meadow.Station(Blue, At(4, 3));
        // The click lands on (2, 4) although the house was placed at (3, 3), because it covers
        // several tiles. It also moves the panel over from the house of the constructor.
        game.Click(Rotator, At(2, 4));
        game.Wait(1);

        game.Click(Panel.buttonRotateRight);

        // The house counts as connected only with both colors, so one turn has to bring in gold
        // from below and blue from the right.
        Assert.True(large.IsConnected);
    }

    private void OpenPanelOn(CityPlacement target)
    {
        game.Click(Rotator, target.RowColumn);
        game.Wait(1);
    }
}
