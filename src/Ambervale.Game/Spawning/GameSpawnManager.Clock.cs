using Ambervale.Game.Audio;
using Ambervale.Game.Board;

namespace Ambervale.Game.Spawning;

// The day clock: its speed, the houses' timers and the waves falling due.
public sealed partial class GameSpawnManager
{
    private const float NormalSpeed = 1;
    private const float SlowPitch = 0.9f;
    private const float FastPitch = 1.1f;
    private const float ClockSoundLead = 3.5f;

    /// <summary>How much higher than over the low American houses the score pops up over the others.</summary>
    private const float TallRoofLift = 0.5f;

    private float dayLength = 90;

    /// <summary>Seconds of game time in a day.</summary>
    public float DayLength => dayLength;

    /// <summary>Whether today's closing sound has played.</summary>
    private bool clock;

    /// <summary>Whether the day is in its last seconds, which the closing sound rings in.</summary>
    private bool IsClosing => CurrentDayTime >= dayLength - ClockSoundLead;

    /// <summary>The day times of today's waves that have yet to come.</summary>
    public List<float> spawnTimes { get; set; } = [];

    /// <summary>The day, from 1.</summary>
    public int CurrentTurn { get; set; }

    public int MaxTurns { get; set; }

    /// <summary>Seconds of game time into the day.</summary>
    public float CurrentDayTime { get; set; }

    public float dayTimeSpeed { get; set; } = NormalSpeed;

    public float prevDayTimeSpeed { get; set; } = NormalSpeed;

    /// <summary>One frame of a game that runs by itself; true when the day has just ended.</summary>
    public bool Update() => gameStarted && dayTimeSpeed >= 0 && !tutorial && TickTime();

    /// <summary>One step of the clock; true when the day has just ended.</summary>
    public bool TickTime()
    {
        // A game left on the reward screen comes back at the end of a day whose last frame has already been played.
        if (CurrentDayTime >= dayLength)
        {
            EndDay();
            return true;
        }

        CurrentDayTime += Time.Delta * dayTimeSpeed;
        TickHouses();
        for (int i = spawnTimes.Count - 1; i >= 0; i--)
        {
            if (CurrentDayTime >= spawnTimes[i])
            {
                spawnTimes.RemoveAt(i);
                SpawnCities();
            }
        }

        if (CurrentDayTime >= dayLength)
        {
            EndDay();
            return true;
        }

        if (!clock && IsClosing)
        {
            clock = true;
            GameAudioManager.Instance.PlaySFX(GameAudioManager.AudioClipType.Clock);
        }

        OnDayTimeUpdated.Raise(CurrentDayTime / dayLength);
        return false;
    }

    public void SetDayTimeSpeed(float speed)
    {
        (prevDayTimeSpeed, dayTimeSpeed) = (dayTimeSpeed, speed);
        GameAudioManager.Instance.SetGameMusicPitch(speed switch
        {
            < NormalSpeed => SlowPitch,
            > NormalSpeed => FastPitch,
            _ => 1,
        });
        OnDayTimeSpeedUpdated.Raise(speed);
    }

    public void PausePlay(bool pause) =>
        SetDayTimeSpeed(pause ? ModifierValue(ModifierType.ClockSlowdown) ?? 0 : NormalSpeed);

    /// <summary>The first house whose time has run out, if any.</summary>
    public CityPlacement? CheckEndGame()
    {
        foreach (CityPlacement house in citiesPlacements.Values)
        {
            if (house.IsDead())
                return house;
        }

        return null;
    }

    private float? ModifierValue(ModifierType type) =>
        modifiers.TryGetValue(type, out ModifierBase? modifier) ? modifier.value : null;

    private void TickHouses()
    {
        // By index, since a listener of the score may add a house.
        for (int i = 0; i < citiesPlacements.Count; i++)
        {
            CityPlacement house = citiesPlacements.GetAt(i).Value;
            house.UpdateCityTime(dayTimeSpeed);
            if (house.UpdateCityScore(dayTimeSpeed, CurrentTurn))
                ShowScore(house);
        }
    }

    private void ShowScore(CityPlacement house)
    {
        float lift = mapReference.theme == CityCountryTheme.USA ? 0 : TallRoofLift;
        resourcesDatabase.InitializeScoreText(
            mapReference, house.WorldPosition + Vector3.UnitY * lift, house.buildingType, house.ShownColor, scoreIconPool);
    }

    private void EndDay()
    {
        clock = false;
        CurrentDayTime = 0;
        if (tutorial || CurrentTurn >= MaxTurns)
            return;

        spawnTimes = [.. DaySchedule.WaveTimes(CurrentTurn + 1, MaxTurns)];
        if (dayTimeSpeed > NormalSpeed)
            SetDayTimeSpeed(NormalSpeed);
    }
}
