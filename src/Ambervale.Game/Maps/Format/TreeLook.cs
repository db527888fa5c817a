namespace Ambervale.Game.Maps.Format;

/// <summary>A kind of tree, whose crowns vary between two colours.</summary>
public sealed record TreeLook(TreeSpecies Species, Color Dark, Color Light);
