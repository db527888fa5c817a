/*
 * Brings the game up in two stages. CreateManagers runs from OnCreate and builds the save manager,
 * the databases and the input that the scene and the screens come after. StartUp runs as a routine
 * from OnStart, once the screens are registered: it starts the services, applies the stored
 * settings, waits, and then opens the menu. The fade is switched on in the first stage and lifted
 * at the end of the second, so it spans the whole loading time.
 */
using Ambervale.Engine.Services;
using Ambervale.Game.Input;
using Ambervale.Game.Persistence;
using Ambervale.Game.Services;
using Ambervale.Game.Ui.Records;

namespace Ambervale.Game.App;

public sealed partial class GameApplication
{
    public const string StringTableName = "AmbervaleLocalizationTable";

    /// <summary>
    /// In seconds, counted from the end of the loading work in StartUp, so slow loading adds to it.
    /// </summary>
    private const float StartUpPause = 1;

    public SaveManager saveManager { get; private set; } = null!;

    public SettingsDatabase settingsDatabase { get; private set; } = null!;

    public ProgressionDatabase progressionDatabase { get; private set; } = null!;

    public PlatformManager platformManager { get; private set; } = null!;

    public RemoteServicesManager remoteServicesManager { get; private set; } = null!;

    /// <summary>The leaderboards and achievements, where the games service has no screens of its own.</summary>
    public RecordsView? Records { get; private set; }

    public ControllerInputManager ControllerInputManager { get; } = new(Stage.Current.Input);

    public KeyboardInputManager keyboardInputManager { get; } = new(Stage.Current.Input);

    public TouchInputManager touchInputManager { get; } = new(Stage.Current.Input);

    /// <summary>What must exist before anything else in the scene does.</summary>
    private void CreateManagers()
    {
        Host.Haptics.Prepare();
        reviewRequestStep = StartRoutine(InitReview(force: false));
        Stage.Current.Strings.Initialize(StringTableName, Host.Content, "strings", Host.PreferredLanguages);
        Stage.Current.Input.Enable(gameplayActions);
        gameplayActions.Performed.Subscribe(OnAndroidBackButton, this);

        // Receives the quality level in force before the SetQualityLevel call below replaces it
        // with the stored one.
        saveManager = new SaveManager(Services, Stage.Current.Graphics.QualityLevel);
        saveManager.Initialize();
        settingsDatabase = SettingsDatabase.Load(Host.Content);
        progressionDatabase = ProgressionDatabase.Load(Host.Content);
        fade.Active = true;
        SetQualityLevel(saveManager.GetValueForKey(SaveManager.graphicsKey));
    }

    private IEnumerable<Wait> StartUp()
    {
        StartServices();
        // Has to precede the use of NightMode below, which is still false until the stored value
        // is applied.
        ReadStoredSettings();
        nightMode.Initialize();
        // Passes false whatever NightMode says, because the menu comes first and shows the day.
        nightMode.OnNightModeChanged(false);
        gameMenuScene.Initialize();
        gameGrid.NightMode = NightMode;
        gameMaps.LoadMaps();
        SelectStoredLanguage();
        SavedMapState.WarmUp();

        // By the clock, because the first frame can take longer than a frame is ever counted for.
        long pauseBegan = Host.Clock.GetTimestamp();
        yield return Wait.Until(() => Host.Clock.GetElapsedTime(pauseBegan).TotalSeconds >= StartUpPause);

        SetFramRate(saveManager.GetValueForKey(SaveManager.fpsKey));
        ChangeApplicationState(ApplicationState.Menu)?.OnStateStart();
        // The fade stays active until its animation has ended; deactivating it at once would cut
        // the animation off.
        fade.AnimateOut(() => fade.Active = false);
    }

    private void StartServices()
    {
        remoteServicesManager = new RemoteServicesManager(Services.Remote, Services.MainThread, Host.Log);
        remoteServicesManager.Initialize();
        platformManager = new PlatformManager(Services, saveManager, Host.Clock, Host.Log);
        platformManager.Initialize();

        // With any other games service Records stays null, which UncoveredState and
        // OnAndroidBackButton treat as no panel being open.
        if (Services.Games is LocalGamesService local)
        {
            var records = new PlayerRecords(local, Services.Build);
            // Restores the records before the view is built on them and before a request can open
            // it.
            records.RestoreFrom(saveManager, Host.Log);
            Records = AddView(new RecordsView(records));
            local.ScreenRequested += Records.Open;
        }
    }

    private void SelectStoredLanguage()
    {
        StringTable strings = Stage.Current.Strings;
        // The stored language wins if the string table has it. Otherwise the locale already
        // selected is written to the save, so that the next start finds it there; with neither,
        // nothing changes.
        if (strings.FindLocale(saveManager.Localization) is { } stored)
            strings.SelectedLocale = stored;
        else if (strings.SelectedLocale is { } current)
            saveManager.SetValueForKey(current.Name, SaveManager.localizationKey);
    }
}
