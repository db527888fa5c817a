namespace Ambervale.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>From the menu, as a player who has already answered the tutorial's offer.</summary>
    public void OpenWorldMap()
    {
        App.saveManager.SetCompletedTutorialPopup(true);
        Click(App.gameMenu.view.playButton);
        WaitUntil(() => App.gameMapSelect.view.ViewShowing);
    }
}
