namespace Ambervale.Game.Maps.Scenery;

/// <summary>Keeps one camera's zoom equal to another's, as long as both project alike.</summary>
public sealed class CameraFollowParent(Camera? parentCamera, Camera? childCamera) : Behaviour, IUpdatable
{
    public void Update()
    {
        if (parentCamera is null || childCamera is null || parentCamera.Orthographic != childCamera.Orthographic)
            return;

        if (parentCamera.Orthographic)
            childCamera.OrthographicSize = parentCamera.OrthographicSize;
        else
            childCamera.FieldOfView = parentCamera.FieldOfView;
    }
}
