using Ambervale.Engine.Ui;
using Ambervale.Game.App;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Support.Tours;

/// <summary>Walks a new game through every screen and pop-up, and puts up every text that each can show.</summary>
public sealed partial class Tour : IDisposable
{
    private const float SettlingTime = 3;

    public TestGame Game { get; } =
        new(new HeadlessHost { Build = { CommunityAddress = "https://example.org" } }) { FrameTime = 0.1f };

    private GameApplication App => Game.App;

    /// <summary>The game stands at each sight until the next is asked for.</summary>
    public IEnumerable<Sight> Sights() =>
        new[] { Tutorial(), Settings(), Handbook(), WorldMap(), Popups(), Challenges(), Display(), Rewards(), Endings() }
            .SelectMany(leg => leg);

    public void Dispose() => Game.Dispose();

    private Sight Screen(string name, params Widget[] views)
    {
        Game.Wait(SettlingTime);
        Assert.True(views[0].IsActiveInScene, $"The tour did not get to {name}.");
        return new Sight(name, views);
    }

    private Sight Variant(string name, Widget view)
    {
        Game.Stage.Step(0);
        return new Sight(name, view) { IsVariant = true };
    }

    private IEnumerable<Sight> Pages(string name, Widget view, params Widget[] tabs) => tabs.Select((tab, index) =>
    {
        Game.Click(tab);
        return Screen($"{name}-{index + 1}", view);
    });
}
