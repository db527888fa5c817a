using Ambervale.Engine.Meshes;
using Ambervale.Game.App;
using Ambervale.Game.Maps.Terrain;
using Ambervale.Game.Spawning;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Play;

/// <summary>The grid over the board while the player builds or removes. It also turns a screen point into a tile.</summary>
public sealed class GameGridCanvas : Behaviour
{
    /// <summary>A hair above the land.</summary>
    public static readonly Vector3 Place = new(0, Levels.Land + 0.01f, 0);

    private const float GridFade = 0.3f;
    private const float SelectorFade = 0.1f;
    private const float RayLength = 100;

    /// <summary>How far in from the grid's edge the pointer begins to count, in tiles.</summary>
    private const float EdgeInset = 0.25f;

    private const float SecondaryBoldness = 3;
    private const float BorderWidth = 0.06f;
    private const float BorderAlpha = 0.6f;
    private const float SelectorFrameWidth = 0.08f;
    private const float SelectorWash = 0.35f;
    private const float SelectorLift = 0.01f;

    // Middle tones: the night setting can change after the start-up has chosen between them, so each must show in both lights.
    private static readonly Color buildGridColor = Color.Hex(0x6880A6);
    private static readonly Color nightBuildGridColor = Color.Hex(0x869FD2);
    private static readonly Color removeGridColor = Theme.Danger;
    private static readonly Color nightRemoveGridColor = Color.Hex(0xFF6B5E).WithAlpha(0.8f);
    private static readonly Color buildElementColor = Theme.Amber;
    private static readonly Color removeElementColor = Theme.Danger;

    private readonly MeshNode gridPrimary;
    private readonly MeshNode gridSecondary;
    private readonly MeshNode border;
    private readonly MeshNode singleSelectElement;

    public GameGridCanvas()
    {
        (Position, Alpha) = (Place, 0);
        Mesh plate = new MeshBuilder().Plate(Color.White, Vector3.Zero, Vector2.One).Build();
        Mesh selector = Frame(Vector2.One - new Vector2(2 * SelectorFrameWidth), SelectorFrameWidth)
            .Plate(Color.White.WithAlpha(SelectorWash), Vector3.Zero, Vector2.One).Build();

        gridPrimary = Add(new MeshNode(plate) { Shading = Shading.Grid, CastsShadow = false });
        gridSecondary = Add(new MeshNode(plate) { Shading = Shading.Grid, CastsShadow = false, Alpha = SecondaryBoldness });
        border = Add(new MeshNode(plate) { Shading = Shading.Unlit, CastsShadow = false, Alpha = BorderAlpha });
        singleSelectElement = Add(new MeshNode(selector) { Shading = Shading.Unlit, CastsShadow = false, Alpha = 0 });
        gridSecondary.Active = singleSelectElement.Active = false;
        OnGridSizeUpdated(new Vector2Int(GameSpawnManager.FirstBoardSide, GameSpawnManager.FirstBoardSide));
    }

    /// <summary>The selector has been faded in and not out since.</summary>
    public bool ShowingSelectElement { get; private set; }

    public bool NightMode { get; set; }

    /// <summary>The grid's width and height in tiles.</summary>
    public Vector2Int Size { get; private set; }

    /// <summary>The tile on which the selector was last placed.</summary>
    public Vector2Int SelectedTile { get; private set; }

    public void OnGridSizeUpdated(Vector2Int size)
    {
        if (size == Size)
            return;

        Size = size;
        gridPrimary.Scale = gridSecondary.Scale = new Vector3(size.X, 1, size.Y);
        border.Mesh = Frame(new Vector2(size.X, size.Y), BorderWidth).Build();
    }

    public void SetGridMode(GameState state)
    {
        gridPrimary.Color = border.Color = state switch
        {
            GameState.Remove => NightMode ? nightRemoveGridColor : removeGridColor,
            GameState.Build when NightMode => nightBuildGridColor,
            _ => buildGridColor,
        };

        if (state == GameState.Interact)
        {
            FadeOut(0);
            return;
        }

        singleSelectElement.Color = state == GameState.Remove ? removeElementColor : buildElementColor;
        FadeIn(1);
    }

    /// <summary>The secondary look, under the menu, is white and borderless; it is bold since it is shown faintly.</summary>
    public void SetGridSecondary(bool secondary)
    {
        gridSecondary.Active = secondary;
        gridPrimary.Active = border.Active = !secondary;
    }

    public void FadeIn(float alpha) => this.FadeTo(alpha, GridFade);

    public void FadeOut(float alpha) => FadeIn(alpha);

    /// <summary>Puts the selector on the tile under a screen point; off the board it hides it and answers false.</summary>
    public bool UpdateElementPosition(Vector2 point, bool single = true)
    {
        if (!single)
            return false;

        Vector3? hit = PointOnBoard(GameApplication.Instance.gameCamera.ScreenPointToRay(point));
        singleSelectElement.Active = hit is not null;
        if (hit is not { } place)
            return false;

        SelectedTile = new Vector2Int(
            (int)GameUtilsFunctions.RoundToNearestGrid(place.X, 1), (int)GameUtilsFunctions.RoundToNearestGrid(place.Z, 1));
        singleSelectElement.Position = GetSingleSelectPosition() with { Y = SelectorLift };
        return true;
    }

    public Vector3 GetSingleSelectPosition() => new(SelectedTile.X, 0, SelectedTile.Y);

    public void FadeInSingleElement() => FadeSelector(show: true);

    public void FadeOutingleElement() => FadeSelector(show: false);

    protected override void OnCreate() => GameSpawnManager.OnGridSizeUpdated.Subscribe(OnGridSizeUpdated, this);

    /// <summary>Four strips around a rectangle.</summary>
    private static MeshBuilder Frame(Vector2 inside, float width)
    {
        Vector2 reach = (inside + new Vector2(width)) / 2;
        var builder = new MeshBuilder();
        foreach (int side in (int[])[-1, 1])
        {
            builder.Plate(Color.White, new Vector3(side * reach.X, 0, 0), new Vector2(width, inside.Y));
            builder.Plate(Color.White, new Vector3(0, 0, side * reach.Y), new Vector2(inside.X + 2 * width, width));
        }

        return builder;
    }

    private Vector3? PointOnBoard(Ray ray)
    {
        if (ray.HitLevel(WorldPosition.Y) is not (<= RayLength and float distance))
            return null;

        Vector3 point = ray.At(distance);
        return MathF.Abs(point.X) <= Size.X / 2f - EdgeInset && MathF.Abs(point.Z) <= Size.Y / 2f - EdgeInset ? point : null;
    }

    private void FadeSelector(bool show)
    {
        // Callers ask every frame; a tween for each would be litter.
        if (ShowingSelectElement == show)
            return;

        ShowingSelectElement = show;
        singleSelectElement.FadeTo(show ? 1 : 0, SelectorFade);
    }
}
