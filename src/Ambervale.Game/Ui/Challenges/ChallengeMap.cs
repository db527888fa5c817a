/*
 * Stacks a shadow, the land, its waters and a marker in one box. The constructor adds them without
 * pictures, and Show fills them from a map node. Show can be called again for another region,
 * since it overwrites all that differs between regions.
 */
using Ambervale.Game.Content.Chart;
using Ambervale.Game.Screens.WorldMap;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Challenges;

/// <summary>A region's silhouette on the sea, with a dot on one start location.</summary>
public sealed class ChallengeMap : Box
{
    private const float PictureSide = 13 * Theme.Margin;

    /// <summary>Deeper than the world map's, into which green land without its shore would melt.</summary>
    private static readonly Color Sea = Color.Hex(0x4AA3C6);

    private readonly Icon shadow =
        new(null, PictureSide, Theme.Ink.WithAlpha(0.2f)) { Floating = true, Position = new Vector3(0, -Theme.Gap / 2, 0) };

    private readonly Icon land = new(null, PictureSide, Theme.Paper) { Floating = true };
    private readonly Icon waters = new(null, PictureSide, Sea) { Floating = true };
    private readonly Box marker = new()
    {
        Side = Theme.SmallIcon,
        Radius = Round,
        Color = Theme.Danger,
        BorderWidth = Theme.Gap / 2,
        BorderColor = Theme.Paper,
    };

    public ChallengeMap()
    {
        (Width, Height) = (15 * Theme.Margin, 12 * Theme.Margin);
        (Radius, Color) = (Theme.WellRadius, Sea);
        Children.Add([shadow, land, waters, marker]);
    }

    public void Show(LevelMapNode node, int location)
    {
        shadow.Glyph = land.Glyph = node.Outline.Picture;
        waters.Glyph = node.Outline.WatersPicture;
        land.Color = RegionModel.Ground(node.Map);
        // Markers are in the units of the outline's frame. Both axes are scaled by the frame's
        // width alone, which keeps the proportions: a marker at half of Frame.X lands at half of
        // PictureSide. The location must be a valid index into Markers.
        marker.Position = new Vector3(node.Outline.Markers[location] * PictureSide / RegionOutline.Frame.X, 0);
    }
}
