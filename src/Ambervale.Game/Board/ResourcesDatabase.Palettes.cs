/*
 * Loads the palettes for normal and colour-blind sight once, then serves their colours and builds
 * a game's materials from them. ActivePalette follows the player's setting at each read, whereas
 * the numbered colours always come from their own palette. CreateGameMaterials joins the two sides
 * of a night game: day colours as keys, night colours as what is drawn.
 */
using Ambervale.Engine.Meshes;
using Ambervale.Game.Ambience;
using Ambervale.Game.App;
using Ambervale.Game.Content;

namespace Ambervale.Game.Board;

public sealed partial class ResourcesDatabase
{
    private readonly Palette normal;
    private readonly Palette deuteranopia;
    private readonly Palette protanopia;
    private readonly Palette tritanopia;

    public ResourcesDatabase(ContentFolder content)
    {
        // The keys in the file must equal the field names, so renaming a field breaks the lookup;
        // a missing palette throws here.
        Dictionary<string, Palette> palettes = content.ReadJson("palettes.json", ContentJson.Default.DictionaryStringPalette);
        (normal, deuteranopia) = (palettes[nameof(normal)], palettes[nameof(deuteranopia)]);
        (protanopia, tritanopia) = (palettes[nameof(protanopia)], palettes[nameof(tritanopia)]);
    }

    /// <summary>The palette of the player's colour-blind setting.</summary>
    public Palette ActivePalette => PaletteFor(GameApplication.Instance.ColorBlind);

    public Color GetEmptyColor => ActivePalette.Empty;

    /// <summary>
    /// Taken by position from the normal palette whatever the player's setting, so reordering the
    /// file's colours changes what each number means.
    /// </summary>
    public Color color1 => normal.Colors[0];
    public Color color2 => normal.Colors[1];
    public Color color3 => normal.Colors[2];
    public Color color4 => normal.Colors[3];
    public Color color5 => normal.Colors[4];
    public Color colorEmpty => normal.Empty;

    public Color Deuteranopia1 => deuteranopia.Colors[0];
    public Color Deuteranopia2 => deuteranopia.Colors[1];
    public Color Deuteranopia3 => deuteranopia.Colors[2];
    public Color Deuteranopia4 => deuteranopia.Colors[3];
    public Color Deuteranopia5 => deuteranopia.Colors[4];
    public Color DeuteranopiaEmpty => deuteranopia.Empty;

    public Color Protanopia1 => protanopia.Colors[0];
    public Color Protanopia2 => protanopia.Colors[1];
    public Color Protanopia3 => protanopia.Colors[2];
    public Color Protanopia4 => protanopia.Colors[3];
    public Color Protanopia5 => protanopia.Colors[4];
    public Color ProtanopiaEmpty => protanopia.Empty;

    public Color Tritanopia1 => tritanopia.Colors[0];
    public Color Tritanopia2 => tritanopia.Colors[1];
    public Color Tritanopia3 => tritanopia.Colors[2];
    public Color Tritanopia4 => tritanopia.Colors[3];
    public Color Tritanopia5 => tritanopia.Colors[4];
    public Color TritanopiaEmpty => tritanopia.Empty;

    /// <summary>
    /// Every number other than 0, 1 and 2, negative ones included, gives tritanopia.
    /// </summary>
    public Palette PaletteFor(int colorBlind) => colorBlind switch
    {
        0 => normal,
        1 => deuteranopia,
        2 => protanopia,
        _ => tritanopia,
    };

    /// <summary>A game's material for each colour of the active palette; by night it wears the colour's night look.</summary>
    /// <param name="colorList">The five network colours, then the empty one.</param>
    /// <remarks>The table stays keyed by the day colours, which the pieces, the network search and saved games go by.</remarks>
    public Dictionary<Color, Material> CreateGameMaterials(out List<Color> colorList, bool nightMode)
    {
        // The lighting values are copied into the materials, so a later change to them does not
        // reach materials already made.
        GameNightMode lighting = GameApplication.Instance.nightMode;
        Palette palette = ActivePalette, night = palette.ByNight;
        // The empty colour goes last: with five network colours it has index 5.
        colorList = [.. palette.Colors, palette.Empty];
        // Matched to colorList by index, so the night palette needs its colours in the same order
        // and at least as many. By day it is the same list.
        List<Color> shown = nightMode ? [.. night.Colors, night.Empty] : colorList;
        // For example, entry 2 is keyed by palette.Colors[2] but at night wears night.Colors[2].
        // Day colours, the empty one included, must all differ, since ToDictionary throws on a
        // repeated key; night colours may coincide.
        return colorList.Select((color, i) => (color, i)).ToDictionary(entry => entry.color, entry => new Material
        {
            Color = shown[entry.i],
            Saturation = nightMode ? lighting.nightSaturation : lighting.daySaturation,
            EmissionStrength = nightMode ? lighting.nightEmission : lighting.dayEmission,
            WindowsLit = nightMode ? 1 : 0,
        });
    }
}
