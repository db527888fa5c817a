namespace Ambervale.Game.App;

public sealed partial class GameApplication
{
    public const string StringTableName = "AmbervaleLocalizationTable";

    private const float StartUpPause = 1;

    private void CreateManagers()
    {
        Stage.Current.Strings.Initialize(StringTableName, Host.Content, "strings", Host.PreferredLanguages);
        Stage.Current.Input.Enable(gameplayActions);
        gameplayActions.Performed.Subscribe(OnAndroidBackButton, this);
        fade.Active = true;
    }

    private IEnumerable<Wait> StartUp()
    {
        nightMode.Initialize();
        nightMode.OnNightModeChanged(false);
        yield return Wait.Seconds(StartUpPause);

        ChangeApplicationState(ApplicationState.Menu)?.OnStateStart();
        fade.AnimateOut(() => fade.Active = false);
    }
}
