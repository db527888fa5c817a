using Ambervale.Engine.Input;
using Ambervale.Engine.Ui;
using Ambervale.Game.App;

namespace Ambervale.Tests.Support.RandomPlay;

/// <summary>
/// Works every device at random, often several at once and within one frame. A gesture is a sequence of actions, each of
/// which is carried out when it is asked for and comes with its description.
/// </summary>
public sealed partial class CarelessPlayer(TestGame game, Random random)
{
    private const double OverlapChance = 0.04;
    private const double SameFrameChance = 0.15;
    private const int Fingers = 4;

    /// <summary>Up to the longest frame that the desktop lets through.</summary>
    private static readonly float[] FrameTimes = [1 / 240f, 1 / 60f, 1 / 60f, 1 / 30f, 0.1f, 0.1f, 1 / 3f];

    private static readonly InputButton[] Keys =
        [.. Enum.GetValues<InputButton>().Where(button => button > InputButton.PenTip && button != InputButton.Escape)];

    private static readonly Vector2[] WindowSizes =
        [new(960, 540), new(1280, 720), new(1920, 1080), new(3440, 1440), new(1024, 768), new(960, 1700)];

    private readonly List<IEnumerator<string>> underWay = [];

    /// <summary>The share of gestures over a board that may as well lead away from it.</summary>
    public double Restlessness { get; init; }

    /// <summary>Keeps to building and looking around, so that a game is never left.</summary>
    public bool StaysOnTheBoard { get; init; }

    /// <summary>Takes one of the gestures under way a step further, and says what was done.</summary>
    public string Act()
    {
        while (true)
        {
            if (underWay.Count == 0 || Chance(OverlapChance))
                underWay.Add(ChooseGesture().GetEnumerator());

            IEnumerator<string> gesture = Any(underWay);
            if (gesture.MoveNext())
                return gesture.Current;
            underWay.Remove(gesture);
        }
    }

    /// <summary>Lets a frame pass, unless the next action is to fall into the same one.</summary>
    public bool Blink()
    {
        if (Chance(SameFrameChance))
            return false;

        game.Step();
        return true;
    }

    /// <summary>Gives up every gesture, and takes the hands off the devices.</summary>
    public void LetGo()
    {
        underWay.Clear();
        foreach (InputButton button in Enum.GetValues<InputButton>())
            game.Input.ReportButton(button, down: false);
        for (int finger = 0; finger < Fingers; finger++)
            game.Input.ReportTouch(finger, TouchPhase.Ended, game.WindowCentre);

        // Events are taken in order, so all are through once the mouse has arrived.
        Vector2 rest = AnyPoint();
        game.Input.ReportMouse(rest);
        game.WaitUntil(() => game.Input.MousePosition == rest);
        game.Step();
    }

    private IEnumerable<string> ChooseGesture()
    {
        game.FrameTime = Any(FrameTimes);
        bool onTheBoard = game.App.applicationState is ApplicationState.Game or ApplicationState.Tutorial;
        if (StaysOnTheBoard || (onTheBoard && !Chance(Restlessness)))
            return ChooseBoardGesture();

        return random.Next(100) switch
        {
            < 50 => ClickControl(AnyPointer()),
            < 56 => ClickTwoControls(),
            < 60 => Drag(AnyPointer(), AnyControl()?.ScreenCentre ?? AnyPoint()),
            < 65 => Click(AnyPointer(), AnyPoint()),
            < 70 => Drag(AnyPointer(), AnyPoint()),
            < 76 => HoldKey(Any(Keys)),
            < 80 => HoldKey(Any([InputButton.Escape, InputButton.MouseBack])),
            < 82 => MoveFingers(),
            < 83 => Scroll(),
            < 85 => SwitchAway(),
            < 86 => Resize(),
            < 88 => Hover(),
            _ => Idle(seconds: Chance(0.05) ? 15 : 1),
        };
    }

    private IEnumerable<string> ClickControl(Pointer pointer) =>
        AnyControl() is { } control ? Click(pointer, control.ScreenCentre, $" on {Describe(control)}") : Idle(seconds: 0.5f);

    /// <summary>Both clicks, and sometimes the back action too, fall into one frame.</summary>
    private IEnumerable<string> ClickTwoControls()
    {
        if (AnyControl() is not { } first || AnyControl() is not { } second)
            yield break;

        Pointer one = AnyPointer(), other = new Finger(game.Input, Fingers - 1);
        yield return $"{one.Down(first.ScreenCentre)} on {Describe(first)}";
        yield return $"{other.Down(second.ScreenCentre)} on {Describe(second)}";
        bool back = Chance(0.3);
        yield return $"{one.Up()}, {other.Up()}{(back ? $", {Key(InputButton.Escape, true)}" : "")}";
        if (back)
            yield return Key(InputButton.Escape, false);
    }

    private IEnumerable<string> Click(Pointer pointer, Vector2 point, string target = "")
    {
        yield return pointer.Down(point) + target;
        if (Chance(0.05))
            yield return Rest(seconds: 1);
        yield return Chance(0.03) ? pointer.Lose() : pointer.Up();
    }

    private IEnumerable<string> Drag(Pointer pointer, Vector2 point)
    {
        yield return pointer.Down(point);
        Vector2 step = AnyStep();
        for (int moves = random.Next(1, 8); moves > 0; moves--)
            yield return pointer.Move(point += Chance(0.8) ? step : AnyStep());
        yield return Chance(0.1) ? pointer.Lose() : pointer.Up();
    }

    /// <summary>Two or three fingers that pan, pinch, or go their own ways.</summary>
    private IEnumerable<string> MoveFingers()
    {
        Finger[] fingers = [.. Enumerable.Range(0, random.Next(2, Fingers)).Select(id => new Finger(game.Input, id))];
        foreach (Finger finger in fingers)
            yield return finger.Down(AnyPoint());

        Vector2 step = AnyStep();
        Vector2[] steps = [step, Any([step, -step, AnyStep()]), AnyStep()];
        for (int moves = random.Next(1, 6); moves > 0; moves--)
            yield return string.Join(", ", fingers.Zip(steps, (finger, own) => finger.Move(finger.Point + own)));

        random.Shuffle(fingers);
        foreach (Finger finger in fingers)
            yield return finger.Up();
    }

    private IEnumerable<string> HoldKey(InputButton key)
    {
        yield return Key(key, down: true);
        if (Chance(0.2))
            yield return Rest(seconds: 1);
        yield return Key(key, down: false);
    }

    private IEnumerable<string> Scroll()
    {
        int notches = random.Next(-12, 13);
        game.Input.ReportWheel(notches);
        yield return $"wheel {notches}";
    }

    private IEnumerable<string> Hover()
    {
        Vector2? point = Chance(0.3) ? null : AnyPoint();
        game.Input.ReportMouse(point);
        yield return $"mouse to {point?.ToString() ?? "outside the window"}";
    }

    private IEnumerable<string> SwitchAway()
    {
        game.Stage.SetPaused(true);
        yield return "the window loses focus";
        game.Stage.SetPaused(false);
        yield return "the window is back";
    }

    private IEnumerable<string> Resize()
    {
        yield return $"window {game.Stage.Viewport = Any(WindowSizes)}";
    }

    private IEnumerable<string> Idle(float seconds)
    {
        yield return Rest(seconds);
    }

    private string Rest(float seconds)
    {
        game.FrameTime = MathF.Max(game.FrameTime, MathF.Min(seconds / 8, FrameTimes[^1]));
        game.Wait(seconds);
        return $"{seconds} s pass";
    }

    private string Key(InputButton key, bool down)
    {
        game.Input.ReportButton(key, down);
        return $"{key} {(down ? "down" : "up")}";
    }

    private Control? AnyControl() => game.ReachableControls() is { Count: > 0 } controls ? Any(controls) : null;

    private static string Describe(Control control) =>
        $"{control} {control.SelfAndDescendants().OfType<Label>().FirstOrDefault()?.Text}".TrimEnd();

    private Pointer AnyPointer() => random.Next(10) switch
    {
        < 5 => new Mouse(game.Input, InputButton.MouseLeft),
        < 9 => new Finger(game.Input, random.Next(Fingers)),
        _ => new Pen(game.Input),
    };

    private Vector2 AnyPoint() => Vector2.Round(game.Stage.Viewport * new Vector2(random.NextSingle(), random.NextSingle()));

    private Vector2 AnyStep() => new Vector2(random.Next(-15, 16), random.Next(-15, 16)) * Any([1, 4, 20]);

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private bool Chance(double chance) => random.NextDouble() < chance;
}
