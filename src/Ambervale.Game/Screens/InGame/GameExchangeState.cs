using Ambervale.Game.App;
using Ambervale.Game.Content;
using Ambervale.Game.Play;
using Ambervale.Game.Play.Networks;
using Ambervale.Game.Ui.Exchange;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Screens.InGame;

/// <summary>Trades lines and pipes for other pieces. Each trade is written to the game at once.</summary>
public sealed class GameExchangeState : StockScreen
{
    private const float ShowDelay = 0.5f;

    public GameExchangeView view { get; } = Application.AddView(
        new GameExchangeView(Application.Host.Content.ReadJson("exchange.json", ContentJson.Default.ListExchangeOffer)));

    public override void OnStateEnter()
    {
        ShowStock();
        view.backButton.Bind(OnBack);
        foreach (ExchangeElement offer in view.exchangeOptions)
        {
            offer.InitElement();
            offer.Bind(() => OnExchange(offer));
        }

        view.OnViewShow(ShowDelay);
        CheckAvailability();
    }

    public override void OnStateLeave() => view.OnViewHide();

    public override void OnAndroidBackButton() => OnBack();

    /// <summary>
    /// The trades are already the game's, so the game is saved as it would have been on its own screen: closing the window
    /// here would otherwise lose them and all that was played since the last reward.
    /// </summary>
    public override void OnApplicationPause(bool pause)
    {
        if (pause)
            Application.gameRunning.CreateSave();
    }

    public void OnBack()
    {
        view.backButton.OnHoverButtonExit();
        Application.ChangeApplicationState(ApplicationState.Game);
    }

    public void CheckAvailability()
    {
        foreach (ExchangeElement offer in view.exchangeOptions)
            offer.SetAffordable(CanPay(offer));
    }

    public void OnExchange(ExchangeElement offer)
    {
        if (CanPay(offer))
        {
            this.Add(offer.tradeCostType, -offer.tradeCost);
            Exchange(offer);
            Feedback.Medium();
            offer.Bounce();
        }

        CheckAvailability();
    }

    /// <summary>Hands out what an offer gives, once it has been paid for.</summary>
    public void Exchange(ExchangeElement offer)
    {
        this.Add(offer.tradeRecieveType, offer.tradeRecieve);
        GameRunningState game = Application.gameRunning;
        game.ExchangedElements(GridCount, PipesCount, JunctionCount, TunnelCount, RotationCount);

        // The game holds each count at the largest stock, and this screen shows what the game holds.
        TakeOver(game);
        ShowStock();
    }

    private bool CanPay(ExchangeElement offer) =>
        offer.tradeCostType.IsLineOrPipe() && this.CountOf(offer.tradeCostType) >= offer.tradeCost;

    private void ShowStock() => view.SetCurrentResources(GridCount, PipesCount, TunnelCount, RotationCount, JunctionCount);
}
