/*
 * Puts short-lived effects into the scene at a world position. Particle effects are made anew on
 * each call and handed to Place, while score popups come from a pool that the caller owns and
 * passes in.
 */
using Ambervale.Game.Audio;
using Ambervale.Game.Board.Icons;
using Ambervale.Game.Content.Models;
using Ambervale.Game.Maps.Scenery;

namespace Ambervale.Game.Board;

public sealed partial class ResourcesDatabase
{
    public ParticleEmitter InitializeSparkParticle(Vector3 position, Node parent) =>
        Place(Particles.gridConnectionParticle(), position, parent);

    public ParticleEmitter InitializeSplashParticle(Vector3 position, Node parent) =>
        Place(Particles.pipeConnectionParticle(), position, parent);

    public ParticleEmitter InitializeRemoveForestParticle(
        Vector3 position, Node parent, ForestPlacement.ForestPlacementType forestType) =>
        Place(Particles.forestRemoveParticle(forestType), position, parent);

    /// <summary>Shows a score popup over a point: the pool's first idle one, or a new one that joins the pool.</summary>
    public FloatingScoreIcon InitializeScoreText(
        Node parent, Vector3 position, BuildingType type, Color color, List<FloatingScoreIcon> scoreIconPool)
    {
        // A popup clears Active when its animation ends, which is what makes it idle here.
        FloatingScoreIcon? popup = scoreIconPool.Find(icon => !icon.Active);
        // Only a new popup is attached to parent; a reused one stays under the node it was first
        // added to.
        if (popup is null)
            scoreIconPool.Add(popup = parent.Add(new FloatingScoreIcon()));

        popup.WorldPosition = position + Vector3.UnitY;
        popup.AnimateIn(color, type);
        GameAudioManager.Instance.PlaySFX(GameAudioManager.AudioClipType.Point);
        return popup;
    }

    private static ParticleEmitter Place(ParticleEmitter effect, Vector3 position, Node parent)
    {
        // Added first, then placed in world space, so that the parent's own position does not
        // shift the effect.
        parent.Add(effect).WorldPosition = position;
        return effect;
    }
}
