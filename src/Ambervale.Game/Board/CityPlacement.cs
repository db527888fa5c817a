using Ambervale.Engine.Meshes;
using Ambervale.Game.Board.Icons;
using Ambervale.Game.Content.Models.Houses;

namespace Ambervale.Game.Board;

/// <summary>A house: it earns points while it is fed, and is lost when it has gone unfed for too long.</summary>
public sealed partial class CityPlacement : PlacementBase
{
    /// <summary>How fast a fed house's lose timer empties, against the rate at which it fills.</summary>
    private const float RecoveryRate = 0.5f;

    private readonly MeshNode building;

    /// <summary>One for each need, the primary first.</summary>
    private readonly HouseConnector[] connectors;

    public CityPlacement(PlacementSize size)
    {
        citySize = size;
        needs = new HouseNeed[NeedCount(size)];
        connectors = size == PlacementSize.x2 ? [new(Vector2Int.Left), new(Vector2Int.Down)] : [new(Vector2Int.Up)];
        building = Painted(HouseModels.Of(theme, size).Mesh);
        cityGO = Add(new Node { Children = { building, connectors } });
        gameSpawnIndicator = Add(new GameSpawnIndicator { Position = Centre, Scale = new Vector3(Tiles.Side) });
        floatingIcon = Add(new FloatingIcon());
        SetTheme(theme);
        RotateCity(RotationDirection.down, animate: false);
    }

    /// <summary>Raised on each score tick with the house's kind, the points and the day.</summary>
    public static Signal<BuildingType, int, int> OnScoreUpdated { get; } = new();

    public PlacementSize citySize { get; }

    /// <summary>What the house needs; for a two-colour house, in its primary colour.</summary>
    public BuildingType buildingType { get; private set; }

    public BuildingType secondaryBuildingType { get; private set; } = BuildingType.none;

    public CityCountryTheme theme { get; private set; }

    /// <summary>The part that jumps and turns.</summary>
    public Node cityGO { get; }

    public FloatingIcon floatingIcon { get; }

    public GameSpawnIndicator gameSpawnIndicator { get; }

    /// <summary>The seconds of game time that the house survives unfed.</summary>
    public float loseTime { get; set; } = 100;

    /// <summary>The seconds of game time between score ticks.</summary>
    public float scoreTime { get; set; } = 30;

    public int scoreAmount { get; set; } = 1;

    /// <summary>The lose timer, from 0 to <see cref="loseTime"/>.</summary>
    public float CurrentTime { get; set; }

    public float CurrentScoreTime { get; set; }

    public bool IsDead() => CurrentTime >= loseTime;

    public void SetLoseTime(float time) => loseTime = time;

    public void ResetLoseTime()
    {
        CurrentTime = CurrentScoreTime = 0;
        floatingIcon.UpdateTime(0);
    }

    public void UpdateCityTime(float dayTimeSpeed)
    {
        float change = (IsConnected ? -RecoveryRate * Time.Delta : Time.Delta) * dayTimeSpeed;
        CurrentTime = MathF.Min(MathF.Max(CurrentTime + change, 0), loseTime);
        floatingIcon.UpdateTime(loseTime > 0 ? CurrentTime / loseTime : 1);
    }

    /// <summary>Advances the score timer by a frame, and says whether the house scored.</summary>
    public bool UpdateCityScore(float dayTimeSpeed, int days)
    {
        if (!IsConnected)
            return false;

        CurrentScoreTime += Time.Delta * dayTimeSpeed;
        if (CurrentScoreTime < scoreTime)
            return false;

        CurrentScoreTime -= scoreTime;
        OnScoreUpdated.Raise(buildingType, scoreAmount, days);
        return true;
    }

    public void SetTheme(CityCountryTheme cityTheme)
    {
        theme = cityTheme;
        CityTheme look = HouseModels.Of(cityTheme, citySize);
        building.Mesh = look.Mesh;
        floatingIcon.Offset = Centre + look.floatingIconOffset;
    }

    public void SetBuildingType(BuildingType type)
    {
        buildingType = type;
        connectors[0].SetType(type);
        RestoreFloatingIcon();
    }

    public override void SetMaterialAndColor(Material material, Color color)
    {
        base.SetMaterialAndColor(material, color);
        connectors[0].SetMaterial(material);
        RestoreFloatingIcon();
    }

    /// <summary>Gives a two-colour house its two needs.</summary>
    public void SetBigCityMaterial(Material materialPrimary, Color colorPrimary, Material materialSecondary, Color colorSecondary,
        BuildingType primary, BuildingType secondaryType)
    {
        SetSecondaryAndPrimaryColorAndMaterial(materialPrimary, colorPrimary, materialSecondary, colorSecondary);
        secondaryBuildingType = secondaryType;
        building.SecondaryMaterial = materialSecondary;
        if (connectors is [_, var secondary])
        {
            secondary.SetType(secondaryType);
            secondary.SetMaterial(materialSecondary);
        }

        SetMaterialAndColor(materialPrimary, colorPrimary);
        SetBuildingType(primary);
    }
}
