namespace Ambervale.Game.Maps.Format;

/// <summary>The tree models that a region can choose from.</summary>
public enum TreeSpecies
{
    Oak,
    Birch,
    Gum,
    Pine,
    SnowPine,
    Cherry,
    Palm,
    TreeFern,
}
