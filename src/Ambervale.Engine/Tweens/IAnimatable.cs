namespace Ambervale.Engine.Tweens;

/// <summary>What an animation step can be added to: a node, which starts a new tween, or a tween, which goes on.</summary>
public interface IAnimatable
{
    Tween Timeline();
}
