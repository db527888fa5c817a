using Ambervale.Engine.Meshes;

namespace Ambervale.Game.Maps.Scenery;

/// <summary>Scenery that picks one of its looks each time it becomes active, never from the game's seeded numbers.</summary>
public abstract class SceneryPlacement(IReadOnlyList<Mesh> variations, bool turns) : Behaviour
{
    /// <summary>The variation on show; none before the first activation, or when there are no variations.</summary>
    protected MeshNode? Shown { get; private set; }

    protected override void OnEnable()
    {
        if (variations.Count == 0)
            return;

        Random random = Stage.Current.Host.Random;
        Mesh look = random.Pick(variations);
        Shown ??= Add(new MeshNode(look));
        Shown.Mesh = look;
        if (turns)
            Shown.EulerAngles = new Vector3(0, 90 * random.Next(4), 0);
    }
}
