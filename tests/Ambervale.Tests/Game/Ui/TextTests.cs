/*
 * Tours the game's screens and collects the text keys and icon names met there, then holds them
 * against the string table and the glyphs that can be drawn. At each sight the layout is also
 * checked in each language and window size. Keys must be gathered over the whole tour before the
 * table is checked, as an entry counts as unused if no sight showed it. Faults are collected
 * rather than thrown, so one run reports them together at the end.
 */
using System.Text.RegularExpressions;
using Ambervale.Desktop;
using Ambervale.Desktop.Painting;
using Ambervale.Engine.Localization;
using Ambervale.Engine.Ui;
using Ambervale.Game.Ui.Kit;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;
using Ambervale.Tests.Support.Tours;

namespace Ambervale.Tests.Game.Ui;

/// <summary>Checks the string table and the icon names against what the screens show, as a compiler would.</summary>
public sealed partial class TextTests : IDisposable
{
    private const float MostShrinkage = 0.85f;

    /// <summary>Window points by which edges may differ through rounding.</summary>
    private const float Slack = 0.5f;

    /// <summary>
    /// Share of the font size that Ink takes off a label at top and at bottom: 4 points each for a
    /// font of 20 drawn at full scale.
    /// </summary>
    private const float Leading = 0.2f;

    // The last window and the first language are left in force for the way to the next sight.
    private static readonly Vector2[] Windows = [new(1024, 768), new(2520, 1080), new(1280, 720)];

    private readonly Tour tour = new();
    private readonly HashSet<string> shownKeys = [];
    private readonly HashSet<string> iconNames = [];

    /// <summary>Each fault once, with where it was first seen.</summary>
    private readonly Dictionary<string, string> faults = [];

    private TestGame Game => tour.Game;

    private StringTable Strings => Game.Stage.Strings;

    public void Dispose() => tour.Dispose();

    [Fact]
    public void Every_text_is_there_is_used_and_fits_in_every_language_and_every_icon_exists()
    {
        foreach (Sight sight in tour.Sights())
        {
            // Keys do not depend on the language, so they are taken once per sight, before the
            // loops below change it.
            shownKeys.UnionWith(sight.Widgets.OfType<Label>().SelectMany(label => KeysOf(label.Text)));
            iconNames.UnionWith(IconsInScene());
            // Reversed so that the first language comes last and is the one left in force.
            foreach (Locale locale in Strings.AvailableLocales.Reverse())
            {
                foreach (Vector2 window in Windows)
                {
                    (Strings.SelectedLocale, Game.Stage.Viewport) = (locale, window);
                    // A step of no time lays the widgets out anew without moving the game on, so
                    // the sight stays as it was.
                    Game.Stage.Step(0);
                    CheckFit([.. sight.Widgets], $"{sight.Name}, {locale.Code}, {window}");
                }
            }
        }

        // The sentences of a second copy of the game are shown in a box of the system's, outside every screen.
        shownKeys.UnionWith([SecondCopy.AlreadyRunningKey, SecondCopy.BroughtForwardKey]);
        foreach (Locale locale in Strings.AvailableLocales)
            CheckEntries(Strings.Entries(locale), Strings.Entries(Strings.AvailableLocales[0]), locale.Code);
        // Names found on screen and names written in the source are joined, so an icon seen in
        // both is checked once.
        foreach (string name in iconNames.Union(IconsInSource()))
            Check(CanBeDrawn(Glyph.Named(name)), $"There is no icon {name}", "icons");

        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(fault => $"{fault.Key} ({fault.Value})")));
    }

    /// <summary>Some icons only come up in a passing state or in a drawing.</summary>
    private static IEnumerable<string> IconsInSource() =>
        Directory.EnumerateFiles(Repository.PathTo("src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => NamedGlyph().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);

    /// <summary>
    /// Goes down into phrases used as arguments, so a sentence with another phrase filled in yields
    /// both keys. Phrases without a key are dropped by OfType.
    /// </summary>
    private static IEnumerable<string> KeysOf(Phrase phrase) =>
        phrase.Arguments.OfType<Phrase>().SelectMany(KeysOf).Append(phrase.Key).OfType<string>();

    /// <summary>
    /// Parsing is the test: an exception means that the glyph cannot be drawn.
    /// </summary>
    private static bool CanBeDrawn(Glyph glyph) => Record.Exception(() => GlyphPaths.Parse(glyph).Dispose()) is null;

    /// <summary>
    /// Sorted, because a translation may name its placeholders in another order but must have the
    /// same ones, equally often.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// The negative shrink widens the room by the slack on each side before both corners are
    /// tested.
    /// </summary>
    private static bool IsInside(Widget widget, Rect room) =>
        room.Shrink(-Slack) is var roomy && roomy.Contains(widget.WindowRect.Position) && roomy.Contains(widget.WindowRect.End);

    /// <summary>
    /// Strict comparison lets inks that only touch pass; both axes must overlap for a collision.
    /// </summary>
    private static bool Collide(Widget a, Widget b) =>
        a != b && Vector2.LessThanAll(Ink(a).Position, Ink(b).End) && Vector2.LessThanAll(Ink(b).Position, Ink(a).End);

    /// <summary>A label's rectangle has air above and below its letters, which tightly set lines share.</summary>
    private static Rect Ink(Widget widget) => widget.WindowRect.Shrink(
        Insets.Symmetric(Slack, widget is Label label ? Leading * label.Font.Size * widget.ToWindow.M22 : Slack));

    /// <summary>What holds a widget, out to the first thing that is meant to overhang its parent.</summary>
    private static IEnumerable<Widget> Holders(Widget widget)
    {
        // Floating is asked of the widget before its parent is returned, so a floating widget is
        // itself the last holder and its parent is left out.
        while (!widget.Floating && widget.Parent is Widget parent)
            yield return widget = parent;
    }

    private static string Describe(Widget widget) =>
        widget.SelfAndDescendants().OfType<Label>().FirstOrDefault() is { } label ? $"\"{label.Shown}\"" : widget.GetType().Name;

    /// <summary>
    /// Matches a whole placeholder such as {0}, and also a lone brace, so a broken placeholder
    /// shows up as a difference.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Finds only names written as plain literals in the call; a name held in a variable has to be
    /// met on the tour.
    /// </summary>
    [GeneratedRegex("""Glyph\.Named\("([^"]*)"\)""")]
    private static partial Regex NamedGlyph();

    /// <summary>
    /// An icon can carry a second glyph as its mark, so both names are taken and the missing ones
    /// dropped.
    /// </summary>
    private IEnumerable<string> IconsInScene() => Game.Stage.Ui.SelfAndDescendants().Concat(Game.Stage.Root.SelfAndDescendants())
        .OfType<Icon>().SelectMany(icon => new[] { icon.Glyph?.IconName, icon.Glyph?.Mark?.IconName }).OfType<string>();

    private void CheckEntries(IReadOnlyDictionary<string, string> entries, IReadOnlyDictionary<string, string> model, string code)
    {
        foreach (string key in shownKeys)
            Check(!string.IsNullOrWhiteSpace(entries.GetValueOrDefault(key)), $"{key} is missing in {code}", "strings");
        foreach ((string key, string text) in entries)
        {
            // The language is left out of the fault's text, so an entry unused in several
            // languages is reported once.
            Check(shownKeys.Contains(key), $"{key} is on no screen of the tour", code);
            // A key that the model lacks is compared with its own text, and so raises no
            // placeholder fault.
            Check(Placeholders(text).SequenceEqual(Placeholders(model.GetValueOrDefault(key, text))),
                $"{key} has other placeholders in {code}", "strings");
            // Split into lines first, so that the font is not asked for a line break.
            Check(text.Split('\n').All(HeadlessHost.Typefaces.Covers), $"The font lacks a letter of {key} in {code}", "strings");
        }
    }

    private void CheckFit(Widget[] shown, string where)
    {
        var window = new Rect(Vector2.Zero, Game.Stage.Viewport);
        Label[] labels = [.. shown.OfType<Label>().Where(label => label.Shown != "")];
        foreach (Label label in labels)
        {
            Check(label.Shrinkage >= MostShrinkage, $"{Describe(label)} is shrunk to {label.Shrinkage:P0}", where);
            // A placeholder still visible in the finished text means that the phrase was shown
            // without its arguments.
            Check(!Placeholder().IsMatch(label.Shown), $"{Describe(label)} was given no arguments", where);
            IEnumerable<Rect> boxes =
                Holders(label).Where(holder => holder is Box or Panel or Pill).Select(box => box.WindowRect);
            // The window is added to the boxes, so a label that no box holds is still kept on
            // screen.
            Check(boxes.Append(window).All(box => IsInside(label, box)), $"{Describe(label)} sticks out of its box", where);
            Check(!labels.Any(other => Collide(label, other)), $"{Describe(label)} runs into another text", where);
        }

        Widget[] cards = [.. shown.Where(widget => widget is Panel or Pill { HasShadow: true } or Box { HasShadow: true })];
        foreach (Widget card in cards)
        {
            Check(IsInside(card, window), $"The card of {Describe(card)} sticks out of the window", where);
            // A card lying within another is meant to overlap it, so pairs where either holds the
            // other are let through.
            Check(!cards.Any(other => Collide(card, other) && !Holders(card).Contains(other) && !Holders(other).Contains(card)),
                $"The card of {Describe(card)} runs into another", where);
        }

        foreach (Button button in shown.OfType<Button>())
            Check(Game.CanReach(button), $"The button {Describe(button)} is covered", where);
    }

    private void Check(bool holds, string fault, string where)
    {
        // TryAdd keeps the first place for a fault already known, so a repeat in later windows
        // adds nothing.
        if (!holds)
            faults.TryAdd(fault, where);
    }
}
