using Ambervale.Engine.Input;
using Ambervale.Engine.Services;
using Ambervale.Game.Ambience;
using Ambervale.Game.Audio;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Play;
using Ambervale.Game.Ui;

namespace Ambervale.Game.App;

/// <summary>The root of the game: it owns the managers, the databases and the screens, and steps the current screen.</summary>
public sealed partial class GameApplication : Behaviour, IUpdatable, ILateUpdatable
{
    private static GameApplication? instance;

    private readonly Widget[] viewLayers = [.. Enum.GetValues<ViewLayer>().Select(_ => new Widget { Fill = Axes.Both })];

    public static GameApplication Instance => instance ?? throw new InvalidOperationException("The application is not running.");

    public static string Version { get; } = typeof(GameApplication).Assembly.GetName().Version!.ToString(3);

    public IHost Host => Stage.Current.Host;

    public HostServices Services => Host.Services;

    public Camera gameCamera => Stage.Current.Camera;

    public InputAction gameplayActions { get; } = new("Back", InputButton.Escape, InputButton.MouseBack);

    public GameMaps gameMaps { get; } = new();

    public BlackFade fade { get; } = new();

    public ModifiersDatabase modifiersDatabase { get; private set; } = null!;

    public ResourcesDatabase resourcesDatabase { get; private set; } = null!;

    public GameGridCanvas gameGrid { get; private set; } = null!;

    public GameNightMode nightMode { get; private set; } = null!;

    /// <summary>When not empty, the menu resumes this saved game in place of the stored one.</summary>
    public string debugSaveFile { get; set; } = "";

    /// <summary>The current screen, unless the games service's panel lies over it.</summary>
    private BaseState? UncoveredState => Records is { Active: true } ? null : currentState;

    /// <summary>Puts a view on the canvas, over the earlier ones of its layer, for the rest of the run.</summary>
    public T AddView<T>(T view) where T : UIScreen => viewLayers[(int)view.Layer].Add(view);

    public void Update() => UncoveredState?.UpdateState();

    public void LateUpdate() => UncoveredState?.LateUpdateState();

    public void OnAndroidBackButton()
    {
        if (Records is { Active: true })
            Records.Close();
        else
            currentState?.OnAndroidBackButton();
    }

    protected override void OnCreate()
    {
        instance = this;
        Stage.Current.Ui.Children.Add(viewLayers);
        viewLayers[(int)ViewLayer.Cover].Add(fade);
        Stage.Current.PauseChanged.Subscribe(pause => currentState?.OnApplicationPause(pause), this);

        CreateManagers();
        Add(new GameAudioManager());
        CreateScene();
        CreateScreens();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnDestroy() => instance = null;

    /// <summary>The databases and the scene objects that several screens share.</summary>
    private void CreateScene()
    {
        modifiersDatabase = new ModifiersDatabase(Host.Content);
        gameGrid = Add(new GameGridCanvas());
        resourcesDatabase = new ResourcesDatabase(Host.Content);
        Add(gameMaps);
        nightMode = new GameNightMode(Host.Content, Stage.Current.Lighting);
    }
}
