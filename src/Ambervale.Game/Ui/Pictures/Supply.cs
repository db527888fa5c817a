using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Pictures;

/// <summary>The kind and colour of a network in an illustration. The colours follow the player's palette.</summary>
public readonly record struct Supply(bool IsPower, Color Color)
{
    public static Supply Power => new(true, Palette.Colors[0]);

    public static Supply Water => new(false, Palette.Colors[1]);

    /// <summary>The network that the tutorial's seed deals.</summary>
    public static Supply Lesson => new(false, Palette.Colors[2]);

    /// <summary>Power that has no colour yet.</summary>
    public static Supply Blank => new(true, Palette.Empty.Shade(0.7f));

    /// <summary>Water that has no colour yet.</summary>
    public static Supply BlankWater => new(false, Palette.Empty.Shade(0.7f));

    public Glyph Symbol => IsPower ? Glyphs.Power : Glyphs.Water;

    private static Palette Palette => GameApplication.Instance.resourcesDatabase.ActivePalette;
}
