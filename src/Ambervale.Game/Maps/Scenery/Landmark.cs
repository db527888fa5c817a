/*
 * Shows a landmark's body and adds only the extras its model has. A rotor gets an ObjectRotation
 * to spin it; smoke gets a GameEnvironmentAnimation that shakes the whole landmark and sends up
 * puffs. The puffs are made once and reused by each rumble.
 */
using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Models;

namespace Ambervale.Game.Maps.Scenery;

/// <summary>A sight of the region, with its turning part and its rumble.</summary>
public sealed class Landmark : MeshNode
{
    private const int Puffs = 3;
    private const float ShakeTime = 1.4f, PuffTime = 3, PuffGap = 0.6f;

    private static readonly Material Lamps = new() { WindowsLit = 1, EmissionStrength = 0.15f };
    private static readonly Vector3 ShakeStrength = new(0.05f, 0.02f, 0.05f), PuffDrift = new(1.5f, 3, 0);

    public Landmark(LandmarkModel model) : base(model.Body)
    {
        Material = Lamps;
        if (model.Rotor is { } rotor)
            AddRotor(model, rotor);
        if (model.Smoke is { } smoke)
            AddRumble(smoke, model.Pivot);
    }

    private void AddRotor(LandmarkModel model, Mesh mesh)
    {
        // An intermittent rotor starts hidden because ObjectRotation begins with the pause and
        // shows the part only when its first burst starts.
        MeshNode rotor = Add(new MeshNode(mesh)
        {
            Position = model.Pivot,
            Shading = model.IsSheer ? Shading.Unlit : Shading.Lit,
            CastsShadow = !model.IsSheer,
            Active = !model.IsIntermittent,
        });
        Add(new ObjectRotation(rotor, model.Axis, model.DegreesPerSecond)
        {
            isActivated = true,
            useIntervall = model.IsIntermittent,
        });
    }

    private void AddRumble(Mesh smoke, Vector3 vent)
    {
        MeshNode[] puffs = [.. Enumerable.Range(0, Puffs).Select(_ => Add(new MeshNode(smoke) { Active = false }))];
        var animation = new GameEnvironmentAnimation(() =>
        {
            this.ShakePosition(ShakeStrength, ShakeTime, vibrations: 12, randomness: 90, fadeOut: true);
            foreach ((int i, MeshNode puff) in puffs.Index())
            {
                (puff.Position, puff.Scale, puff.Active) = (vent, Vector3.Zero, true);
                // The way scales with the height of the smoke mesh: a puff 0.2 high rises 0.6 and
                // drifts 0.3 sideways.
                puff.Delay(i * PuffGap).MoveTo(vent + PuffDrift * smoke.Bounds.Size.Y, PuffTime);
                // Growing for 1 second and shrinking for 2 fills PuffTime exactly. The last puff
                // starts after 1.2 seconds and is gone after 4.2, long before the default interval
                // of 30 brings the next rumble.
                puff.Delay(i * PuffGap).ScaleTo(1, PuffTime / 3).Then().ScaleTo(0, PuffTime * 2 / 3, Ease.InCubic)
                    .OnComplete(() => puff.Active = false);
            }
        });

        // Neighbours should not all rumble at once.
        Add(animation).currentTime = Stage.Current.Host.Random.Range(0, animation.interval);
    }
}
