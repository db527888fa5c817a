using Ambervale.Game.Board;

namespace Ambervale.Game.Persistence;

/// <summary>A saved house; the secondary colour and kind are those of a two-colour house.</summary>
/// <param name="currentLoseTime">How long the house may stay unfed.</param>
/// <param name="currentTime">How much of that has run out.</param>
public readonly record struct SavedCityPlacement(
    int x,
    int y,
    int color,
    int colorSecondary,
    PlacementSize citySize,
    BuildingType buildingType,
    BuildingType buildingTypeSecondary,
    RotationDirection rotationDirection,
    float currentLoseTime,
    float currentTime,
    float currentScoreTime,
    bool isConnected);
