namespace Ambervale.Game.App;

/// <summary>A screen. The application steps only the current one.</summary>
public abstract class BaseState
{
    /// <summary>A pop-up opens over a screen, which is neither left for it nor entered again after it.</summary>
    public bool isPopup { get; protected init; }

    protected static GameApplication Application => GameApplication.Instance;

    /// <summary>Not called by a switch, but by some callers on the screen that the switch returned.</summary>
    public virtual void OnStateStart()
    {
    }

    public virtual void OnStateEnter()
    {
    }

    public virtual void OnStateLeave()
    {
    }

    /// <summary>The back action.</summary>
    public virtual void OnAndroidBackButton()
    {
    }

    public virtual void UpdateState()
    {
    }

    public virtual void LateUpdateState()
    {
    }

    public virtual void OnApplicationPause(bool pause)
    {
    }
}
