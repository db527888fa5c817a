using Ambervale.Engine.Meshes;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Content.Chart;
using Ambervale.Game.Persistence;

namespace Ambervale.Game.Screens.Menu;

/// <summary>The menu's backdrop: an island whose lines wear the palette's first colour and whose pipes its second.</summary>
public sealed class GameMenuScene : Behaviour
{
    /// <summary>Its middle, in the sea south of the world map's row.</summary>
    public static readonly Vector3 Place = new(-12, 0, -44);

    private readonly List<PlacementBase> gridObjects = [.. Diorama.Network(BuildingType.power)];
    private readonly List<PlacementBase> pipeObjects = [.. Diorama.Network(BuildingType.water)];
    private readonly Material primaryMaterial = new();
    private readonly Material secondaryMaterial = new();
    private int option;

    public GameMenuScene()
    {
        (Position, Active) = (Place, false);
        Add(new MeshNode(Diorama.Islets) { Position = Diorama.Lagoon });
        Children.Add([new MeshNode(Diorama.Land), .. gridObjects, .. pipeObjects]);
    }

    public void Initialize()
    {
        option = GameApplication.Instance.saveManager.GetValueForKey(SaveManager.colorblindKey);
        SetMaterialColors(option);
    }

    /// <summary>An unknown option gives the normal palette.</summary>
    public static Palette PaletteOf(int option) =>
        GameApplication.Instance.resourcesDatabase.PaletteFor(option is >= 1 and <= 3 ? option : 0);

    public void SetMaterialColors(int option)
    {
        Paint(gridObjects, primaryMaterial, PaletteOf(option).Colors[0]);
        Paint(pipeObjects, secondaryMaterial, PaletteOf(option).Colors[1]);
    }

    protected override void OnCreate() => GameApplication.OnSettingUpdated.Subscribe(OnSettingUpdated, this);

    // The menus are composed of scenery and interface together, so in a narrow window both must shrink alike.
    protected override void OnEnable() => Stage.Current.Camera.NarrowestView = UiRoot.ReferenceSize.X / UiRoot.ReferenceSize.Y;

    protected override void OnDisable() => Stage.Current.Camera.NarrowestView = 0;

    private static void Paint(List<PlacementBase> pieces, Material material, Color color)
    {
        material.Color = color;
        foreach (PlacementBase piece in pieces)
            piece.SetMaterialAndColor(material, color);
    }

    private void OnSettingUpdated(SettingsType type, int value)
    {
        if (type == SettingsType.colorBlindMode)
            option = value;
        if (type is SettingsType.colorBlindMode or SettingsType.nightMode)
            SetMaterialColors(option);
    }
}
