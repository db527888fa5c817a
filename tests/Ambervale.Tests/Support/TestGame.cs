using Ambervale.Engine.Services;
using Ambervale.Game.App;
using Ambervale.Game.Audio;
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

    /// <summary>How often an effect of this kind has been started.</summary>
    public int TimesPlayed(GameAudioManager.AudioClipType type) => Host.Audio.Played.Count(
        GameAudioManager.Instance.sfxAudioSources.Single(effect => effect.type == type).audioClips.Contains);

    /// <summary>How far an achievement has come, in percent.</summary>
    public int Progress(string achievement) => ((LocalGamesService)Host.Services.Games).Progress(achievement);
}
