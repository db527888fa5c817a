/*
 * Mixes the land's colour from noise, nearness to the coast, woods and hills once, at lattice
 * points centred on (0, 0), and then answers queries by interpolating between them. The
 * constructor fills the whole table, so later lookups touch neither the tiles nor the noise.
 */
using Ambervale.Game.Maps.Format;

namespace Ambervale.Game.Maps.Terrain;

/// <summary>The softly changing colour of the land.</summary>
public sealed class GroundColors
{
    /// <summary>The colour runs straight between points this far apart, so flat ground needs no finer mesh.</summary>
    public const int Spacing = 2;

    /// <summary>
    /// With a horizon of 88 and a spacing of 2 the radius is 45, one point past the horizon, so the
    /// right and upper neighbours that At reads at the edge still exist.
    /// </summary>
    private const int Radius = Landform.Horizon / Spacing + 1, Side = 2 * Radius + 1;
    private const float BroadPatch = 9, FinePatch = 3.7f, LushFrom = 4.2f, LushFully = 1.2f;

    private readonly Vector4[] colors = new Vector4[Side * Side];

    public GroundColors(TileGrid world, Field distanceToCoast, GroundLook look, int seed)
    {
        Field woods = new Field(world, 1, kind => kind.IsTree() ? 1 : 0).Blur(2);
        Field hills = new Field(world, 1, kind => kind is TileKind.Mountain or TileKind.Footprint ? 1 : 0).Blur(3);
        var noise = new Noise(-seed);
        for (int i = 0; i < colors.Length; i++)
        {
            int x = (i % Side - Radius) * Spacing, y = (i / Side - Radius) * Spacing;
            float patch = 0.7f * noise.Smooth(x, y, BroadPatch) + 0.3f * noise.Smooth(y, x, FinePatch);
            Color color = Color.Lerp(look.Base, look.Patches, Ramp(0.35f, 0.8f, patch));
            // This ramp runs backwards: 0 at 4.2 from the coast, 0.5 at 2.7, and 1 from 1.2 down
            // and at sea.
            color = Color.Lerp(color, look.Lush, Ramp(LushFrom, LushFully, distanceToCoast.Sample(x, y)));
            color = Color.Lerp(color, look.Woods, Ramp(0.1f, 0.9f, woods[x, y]));
            colors[i] = Color.Lerp(color, look.Hills, Ramp(0, 0.6f, hills[x, y])).ToVector();
        }
    }

    public Color At(float x, float y)
    {
        float u = x / Spacing + Radius, v = y / Spacing + Radius;
        // Casting rounds down only while u and v are not negative, which holds within the horizon.
        int corner = (int)v * Side + (int)u;
        Vector4 color = Vector4.Lerp(
            Vector4.Lerp(colors[corner], colors[corner + 1], u % 1),
            Vector4.Lerp(colors[corner + Side], colors[corner + Side + 1], u % 1),
            v % 1);
        return new Color(color.X, color.Y, color.Z);
    }

    private static float Ramp(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);
}
