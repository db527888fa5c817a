/*
 * Keys under which GameApplication registers its screens; the numbers are explicit and skip 10, so
 * give additions an unused value.
 */
namespace Ambervale.Game.App;

/// <summary>The screens.</summary>
public enum ApplicationState
{
    None = 0,
    Game = 1,
    Reward = 2,
    Menu = 3,
    Settings = 4,
    End = 5,
    MapSelect = 6,
    Resume = 7,
    ColorBlindPopup = 8,
    Tutorial = 9,
    ModifierPopup = 11,
    ModeLockedPopup = 12,
    DailyWeekly = 13,
    TutorialPopup = 14,
    Handbook = 15,
    Revive = 16,
    Exchange = 17,
}
