using Ambervale.Game.App;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Support;

/// <summary>The whole game on a headless host. A second one on the same host is a restart of the program.</summary>
public sealed partial class TestGame : HeadlessStage
{
    /// <param name="waitForMenu">False stops before the first frame of the start-up.</param>
    public TestGame(HeadlessHost? host = null, bool waitForMenu = true) : base(host)
    {
        try
        {
            App = Stage.Root.Add(new GameApplication());
            if (waitForMenu)
                WaitUntil(() => !App.fade.Active);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameApplication App { get; }
}
