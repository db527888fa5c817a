using Ambervale.Game.Content.Models;

namespace Ambervale.Game.Board;

/// <summary>One tile of power line.</summary>
public sealed class GridPlacement() : DrawPlacement(LineModels.Shapes);
