/*
 * Builds the ring mesh and the particle emitters for short effects on the board. The ring and the
 * speck are each built on first use and then shared. The emitter methods return a new emitter on
 * each call, all around the one speck, so reshaping the speck changes every burst. Only the forest
 * burst takes an argument, which picks its colour through Foliage.
 */
using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Scenery;
using static Ambervale.Game.Content.Models.Modelling;

namespace Ambervale.Game.Content.Models;

/// <summary>The board's passing effects.</summary>
internal static class Particles
{
    /// <summary>A faint disc with a strong rim, lying on the ground.</summary>
    public static Mesh SpawnRing => field ??= Build(model => model
        .Disc(Color.White.WithAlpha(0.4f), new(0, 0.02f, 0), 0.75f, 32)
        .Around(32, segment => segment
            .Flat(Color.White, 0.025f, new(-0.081f, 0.82f), new(0.081f, 0.82f), new(0.073f, 0.74f), new(-0.073f, 0.74f))));

    /// <summary>
    /// White and of unit size, since each emitter sets its own Color and Size.
    /// </summary>
    private static Mesh Speck => field ??= Build(model => model.Ball(Color.White, Vector3.Zero, 1, sides: 4, bands: 2));

    /// <summary>
    /// Scatters equally on all three axes, where the other two bursts scatter less in height than
    /// sideways.
    /// </summary>
    public static ParticleEmitter gridConnectionParticle() => new(Speck)
    {
        Color = Color.Hex(0xFFE27A),
        Shading = Shading.Unlit,
        Count = 16,
        Lifetime = 0.55f,
        Size = 0.06f,
        Shrinks = true,
        Velocity = new(0, 1.3f, 0),
        Scatter = new(2.2f),
        Gravity = 3,
        Spin = 700,
    };

    public static ParticleEmitter pipeConnectionParticle() => new(Speck)
    {
        Color = Color.Hex(0x9FE3F7),
        Shading = Shading.Unlit,
        Count = 18,
        Lifetime = 0.8f,
        Size = 0.07f,
        Shrinks = true,
        Velocity = new(0, 2.7f, 0),
        Scatter = new(1.1f, 0.7f, 1.1f),
        Gravity = 7.5f,
    };

    /// <summary>
    /// Unlike the two connection bursts, this one sets an Area and leaves Shading at its default.
    /// </summary>
    public static ParticleEmitter forestRemoveParticle(ForestPlacement.ForestPlacementType tree) => new(Speck)
    {
        Color = Foliage(tree),
        Count = 16,
        Lifetime = 0.9f,
        Size = 0.12f,
        Shrinks = true,
        Area = new(0.6f, 0.3f, 0.6f),
        Velocity = new(0, 2.3f, 0),
        Scatter = new(1.1f, 0.8f, 1.1f),
        Gravity = 5,
        Spin = 420,
    };

    /// <summary>
    /// The u suffix on the first arm makes the whole switch a uint, to which the other constants
    /// convert. A type without an arm of its own gets the last colour instead of an exception.
    /// </summary>
    private static Color Foliage(ForestPlacement.ForestPlacementType tree) => Color.Hex(tree switch
    {
        ForestPlacement.ForestPlacementType.Pine => 0x4C8A62u,
        ForestPlacement.ForestPlacementType.Cherry => 0xF3B6C8,
        ForestPlacement.ForestPlacementType.Palm => 0x6FA850,
        ForestPlacement.ForestPlacementType.Snow => 0xDDEBF0,
        _ => 0x78AC52,
    });
}
