namespace Ambervale.Engine.Scene;

/// <summary>A behaviour with work in every frame.</summary>
public interface IUpdatable
{
    void Update();
}
