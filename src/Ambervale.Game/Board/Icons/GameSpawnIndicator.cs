using Ambervale.Engine.Meshes;
using Ambervale.Game.Content.Models;

namespace Ambervale.Game.Board.Icons;

/// <summary>A ring that swells on the ground and fades, to draw the eye to a new house.</summary>
public sealed class GameSpawnIndicator : Behaviour
{
    private readonly MeshNode spriteRenderer = new(Particles.SpawnRing) { Shading = Shading.Unlit, CastsShadow = false };
    private Tween? seq;

    public GameSpawnIndicator()
    {
        Active = false;
        Add(spriteRenderer);
    }

    public void AnimateSpawn(Color color)
    {
        (Active, spriteRenderer.Color) = (true, color);
        seq = spriteRenderer.PunchScale(1, 1, vibrations: 1, elasticity: 1).ColorTo(color.WithAlpha(0), 1.5f)
            .OnComplete(() => Active = false);
    }

    protected override void OnDisable()
    {
        seq?.Kill();
        (seq, Active) = (null, false);
    }
}
