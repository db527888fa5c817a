using System.Globalization;
using System.Text;
using Ambervale.Game.Board;
using Ambervale.Tests.Support;
using Xunit.Abstractions;

namespace Ambervale.Tests.Desktop;

/// <summary>Every network colour of every palette must stand out, by day and above all by night, for its kind of sight.</summary>
public sealed class NightContrastTests(ITestOutputHelper output)
{
    /// <summary>
    /// Below this, in OKLab × 100, two colours of one palette can be taken for each other, by day and by night alike, and a
    /// network by night can be lost on the land beside it.
    /// </summary>
    private const float PaletteDistance = 15;

    /// <summary>How far, in degrees of OKLab hue, a colour may turn by night and still be the colour it is by day.</summary>
    private const float HueTurn = 12;

    /// <summary>Below this OKLab chroma a colour is grey, as the empty colour must stay by night.</summary>
    private const float Grey = 0.025f;

    /// <summary>Plain, and the first run's level with shadows, bloom and multisampling.</summary>
    private static readonly int[] Qualities = [0, 3];

    public static TheoryData<int> Regions => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Regions))]
    public void By_night_every_line_and_pipe_stands_out_from_the_ground_and_from_the_other_colours(int region)
    {
        using var board = new NightBoard(region);
        var table = new StringBuilder();
        List<string> faint = [];
        foreach (int quality in Qualities)
        {
            for (int palette = 0; palette < Eyes.ByPalette.Count; palette++)
            {
                Eyes eyes = Eyes.ByPalette[palette];
                board.Paint(palette);
                string name = $"{board.Map.mapType}, {eyes.Name}, quality {quality}";
                IReadOnlyList<NightBoard.Sample> samples =
                    board.Measure(quality, eyes, $"night/{board.Map.mapType}-{eyes.Name}-{quality}.png");

                NightBoard.Sample lowest = samples.MinBy(GroundGap)!;
                (NightBoard.Sample a, NightBoard.Sample b) = samples
                    .SelectMany(a => samples.Where(b => b.Kind == a.Kind && b.Color > a.Color).Select(b => (a, b)))
                    .MinBy(pair => Eyes.Distance(pair.a.Network, pair.b.Network));
                float ground = GroundGap(lowest), between = Eyes.Distance(a.Network, b.Network);
                string line = string.Create(CultureInfo.InvariantCulture,
                    $"{name}: ground {ground:F1} ({lowest.Kind} {lowest.Color}), "
                    + $"colours {between:F1} ({a.Kind} {a.Color}-{b.Color})");
                table.AppendLine(line);
                if (ground <= PaletteDistance || between <= PaletteDistance)
                    faint.Add(line);
            }
        }

        output.WriteLine(table.ToString());
        Assert.Empty(faint);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_six_colours_of_each_palette_stay_apart_for_its_kind_of_sight_by_day_and_on_the_icons_by_night(int colorBlind)
    {
        using var game = new TestGame();
        Palette day = game.App.resourcesDatabase.PaletteFor(colorBlind);
        Eyes eyes = Eyes.ByPalette[colorBlind];

        // By night the icons, badges and swatches wear the night colours flat on their paper, with no light to part them.
        foreach ((string light, Palette palette) in (ReadOnlySpan<(string, Palette)>)[("day", day), ("night", day.ByNight)])
        {
            Color[] colors = [.. palette.Colors, palette.Empty];
            float nearest = colors.SelectMany((a, i) => colors.Skip(i + 1).Select(b => eyes.Distance(a, b))).Min();

            output.WriteLine($"{eyes.Name} by {light}: {nearest:F1}");
            Assert.True(nearest > PaletteDistance, $"{eyes.Name} by {light}: two colours are only {nearest:F1} apart.");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void By_night_each_colour_keeps_its_hue_and_the_empty_colour_stays_grey(int colorBlind)
    {
        using var game = new TestGame();
        Palette palette = game.App.resourcesDatabase.PaletteFor(colorBlind);

        foreach ((Color day, Color night) in palette.Colors.Zip(palette.ByNight.Colors))
        {
            (OkLab a, OkLab b) = (OkLab.Of(day), OkLab.Of(night));
            float turn = MathF.Abs(MathF.IEEERemainder(Hue(a) - Hue(b), 360));
            Assert.True(turn <= HueTurn, $"{Eyes.ByPalette[colorBlind].Name}: {night} turns {turn:F0} degrees from {day}.");
        }

        Assert.True(Chroma(OkLab.Of(palette.ByNight.Empty)) < Grey, "The empty colour takes a hue by night.");
    }

    private static float Hue(OkLab lab) => MathF.Atan2(lab.B, lab.A) * 180 / MathF.PI;

    private static float Chroma(OkLab lab) => MathF.Sqrt(lab.A * lab.A + lab.B * lab.B);

    private static float GroundGap(NightBoard.Sample sample) => Eyes.Distance(sample.Network, sample.Ground);
}
