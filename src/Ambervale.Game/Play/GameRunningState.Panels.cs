using Ambervale.Game.Board;
using Ambervale.Game.Play.Networks;
using Ambervale.Game.Ui.Hud;

namespace Ambervale.Game.Play;

// The two choices that are settled in a panel: which way a house faces, and which colour a colourless station takes.
public sealed partial class GameRunningState
{
    private RotationSettingsElement TurnPanel => view.rotationSettingsElement;

    private ColorsSettingsElement ColorPanel => view.colorsSettingsElement;

    /// <summary>Opens the turn panel on the house under a point, or confirms it if that house is the one it holds.</summary>
    public void Rotate(Vector2 point, DrawType drawType)
    {
        if (!gameGrid.UpdateElementPosition(point, single: true) || drawType == DrawType.none || RotationCount <= 0)
            return;

        Application.VibrateSoft();
        gameSpawnManager.CanPlaceAt(gameGrid.SelectedTile, out PlacementBase? piece);
        if (piece is not CityPlacement house)
            return;

        if (TurnPanel.GetPlacementToRotate() == house)
        {
            TurnPanel.OnConfirm();
            return;
        }

        CancelRotation(fadeOut: false);
        TurnPanel.SetPlacementToRotate(house, () => OnHouseTurned(house), OnTurnConfirmed, () => CancelRotation(fadeOut: true));
        CenterCameraAt(house.WorldPosition + house.Centre);
    }

    /// <summary>Turns the panel's house back to where it faced.</summary>
    public void CancelRotation(bool fadeOut)
    {
        view.HideRotationMessages();
        if (TurnPanel.GetPlacementToRotate() is not { } house)
            return;

        if (house.rotationDirection != TurnPanel.originalDirection)
        {
            house.RotateCity(TurnPanel.originalDirection, animate: true);
            OnHouseTurned(house);
        }

        if (fadeOut)
            TurnPanel.AnimateOut();
        gameGrid.FadeOutingleElement();
    }

    public void CancelColorsPick(bool fadeOut)
    {
        if (ColorPanel.GetPlacement() is null)
            return;

        if (fadeOut)
            ColorPanel.AnimateOut();
        gameGrid.FadeOutingleElement();
    }

    private void OnHouseTurned(CityPlacement house)
    {
        foreach (HouseNeed need in house.Needs)
            SetupConnectionsForTypeAndColor(need.Type.CarriedBy(), need.Color);
        gameSpawnManager.FitEntryArrows();
        CalculateUnconnectedCount();
    }

    private void OnTurnConfirmed(bool changed)
    {
        if (changed)
            RotationCount--;
        if (RotationCount <= 0)
        {
            SwitchGameState(GameState.Interact);
            SetCameraTopDown(false, animate: true, reset: false);
        }

        CalculateUnconnectedCount();
    }

    private void OpenColorPanel(StationPlacement station)
    {
        IEnumerable<KeyValuePair<Color, BuildingType>> ofItsKind =
            gameSpawnManager.currentColors.Where(entry => entry.Value == station.buildingType);
        List<Color> swatches = [EmptyColor, .. ofItsKind.Select(entry => entry.Key)];
        ColorPanel.SetPlacementToColor(
            station, swatches, OnConfirmed, () => CancelColorsPick(fadeOut: true), gameSpawnManager.ShownColor);
        CenterCameraAt(station.WorldPosition);

        // A stroke may have given the station its colour while the panel was up; that colour stays.
        void OnConfirmed(bool changed, Color color)
        {
            if (!changed || station.Color != EmptyColor)
                return;

            Paint(station, color);
            OnBoardChanged();
        }
    }
}
