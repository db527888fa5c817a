/*
 * Offers three palette options in a popup and applies a new choice through
 * Application.ChangeSetting as soon as it is pressed, with no confirming step. Leaving, by the
 * button or the Android key, calls SetColorBlindColors and then returns to the settings.
 */
using Ambervale.Game.App;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Settings;

namespace Ambervale.Game.Screens.Guide;

/// <summary>The choice of a colour-blind palette, over the settings.</summary>
public sealed class GameColorBlindPopupState : BaseState
{
    private int currentSelected;

    public GameColorBlindPopupState() => isPopup = true;

    public ColorBlindPopupView view { get; } = Application.AddView(new ColorBlindPopupView());

    public override void OnStateEnter()
    {
        view.OnViewShow(0);
        view.backButton.Bind(OnBackButton);
        view.option1Button.Bind(() => OnOptionButton(1));
        view.option2Button.Bind(() => OnOptionButton(2));
        view.option3Button.Bind(() => OnOptionButton(3));
        // The mark and the field are set together from the stored setting, so that OnOptionButton
        // compares against what is shown.
        view.MarkOption(currentSelected = Application.ColorBlind);
    }

    public override void OnStateLeave() => view.OnViewHide();

    public override void OnAndroidBackButton() => OnBackButton();

    private void OnOptionButton(int option)
    {
        Feedback.Selection();
        // A press on the marked option gives feedback but changes no setting: with 2 marked,
        // pressing 2 stops here.
        if (option == currentSelected)
            return;

        view.MarkOption(currentSelected = option);
        Application.ChangeSetting(SettingsType.colorBlindMode, option);
    }

    private void OnBackButton()
    {
        view.backButton.OnHoverButtonExit();
        Application.gameSettings.SetColorBlindColors();
        Application.ChangeApplicationState(ApplicationState.Settings);
        Feedback.Selection();
    }
}
