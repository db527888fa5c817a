/*
 * Names the tutorial's steps in playing order, which must hold because `GameTutorialState` adds
 * one to advance and compares ranges.
 */
namespace Ambervale.Game.Screens.Guide;

/// <summary>The tutorial's steps, in order.</summary>
public enum TutorialStep
{
    Welcome,
    TapResource,
    Delete,
    ZoomOut,
    ConnectInfo,
    ConnectNextHouse,
    PanGesture,
    Points,
    Clock,
    FastForward,
    TunnelIntro,
    TunnelPlacementOne,
    TunnelPlacementTwo,
    TunnelPlacementThree,
    Finish,
}
