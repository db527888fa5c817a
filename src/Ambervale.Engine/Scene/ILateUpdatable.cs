namespace Ambervale.Engine.Scene;

/// <summary>A behaviour with work after every frame's updates and tweens.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
