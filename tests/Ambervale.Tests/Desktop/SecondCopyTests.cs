/*
 * Starts a second copy beside a running game and checks what the player sees and what the copy
 * reports before it exits. Two tests run real processes on a virtual screen with a window manager,
 * one with the window minimized and one with it on another desktop. The others need no screen:
 * they compare the built-in English sentences with the shipped table, and drive the request file
 * through which a copy calls the running game. StoreLanguage prepares settings before a start, and
 * Shipped supplies the expected texts.
 */
using System.Diagnostics;
using Ambervale.Desktop;
using Ambervale.Desktop.Services;
using Ambervale.Engine.Hosting;
using Ambervale.Engine.Localization;
using Ambervale.Engine.Services;
using Ambervale.Engine.Storage;
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;
using Ambervale.Tests.Support.Outside;

namespace Ambervale.Tests.Desktop;

/// <summary>The game started again while it runs, as when a player clicks its launcher a second time.</summary>
public sealed class SecondCopyTests
{
    /// <summary>One of the window manager's virtual desktops besides the first, where the game starts.</summary>
    private const int OtherDesktop = 1;

    /// <summary>
    /// Bounds each wait, so that a window that never appears fails the test and does not hang it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Long enough to read the sentence; nobody is there to dismiss the box in a test.</summary>
    private static readonly TimeSpan FewSeconds = TimeSpan.FromSeconds(15);

    [LinuxFact]
    public void Under_a_plain_window_manager_the_running_game_comes_forward_and_a_box_says_why_in_the_language_of_its_settings()
    {
        using var screen = new VirtualScreen();
        using var manager = new WindowManager(screen);
        using var first = new RealProgram();
        // Stored before either copy starts. German makes the expected sentence differ from the
        // English one built into SecondCopy.
        StoreLanguage(first.DataFolder, "German (de)");
        first.Start(("DISPLAY", screen.Display));
        nint window = screen.FindWindow();
        screen.Minimize();
        // The window must be gone first, or finding it shown later would prove nothing.
        Assert.DoesNotContain(window, screen.ShownWindows());

        using RealProgram second = first.Beside();
        // Started before the process, so the limit covers the second copy's start as well as the
        // time its box stays up.
        var clock = Stopwatch.StartNew();
        second.Start(("DISPLAY", screen.Display));
        // Two shown windows mean that the minimized one is back and the box is up.
        Assert.True(SpinWait.SpinUntil(() => screen.ShownWindows().Length == 2, Patience),
            "The window and a box are not both shown.");
        nint box = Assert.Single(screen.ShownWindows(), shown => shown != window);
        // The box has to be in front, since the game's window comes forward at about the same time
        // and could cover it.
        Assert.Equal(box, screen.ActiveWindow());

        (int code, string complaint) = second.WaitForExit();
        Assert.True(clock.Elapsed < FewSeconds, $"The second copy stayed for {clock.Elapsed}.");
        Assert.NotEqual(0, code);
        Assert.Equal(Shipped("de", SecondCopy.BroughtForwardKey), complaint);
        Assert.Equal([window], screen.ShownWindows());
        // A window that did come forward has no reason left to ask for attention.
        Assert.Equal((false, false), screen.AsksForAttention(window));
    }

    [LinuxFact]
    public void A_window_left_on_another_desktop_asks_for_attention_without_stopping_the_game_until_the_player_comes_back()
    {
        using var screen = new VirtualScreen();
        using var manager = new WindowManager(screen);
        using var first = new RealProgram();
        first.Start(("DISPLAY", screen.Display));
        nint window = screen.FindWindow();
        screen.ShowDesktop(OtherDesktop);

        // The second call finds the game still running: restoring a window that the window manager won't map would freeze it.
        for (var call = 1; call <= 2; call++)
        {
            using RealProgram second = first.Beside();
            second.Start(("DISPLAY", screen.Display));
            Assert.Equal(SecondCopy.BroughtForwardInEnglish, second.WaitForExit().Complaint);
            // Both flags are set, and the next line shows that the player's view was not switched
            // to the game's desktop.
            Assert.Equal((true, true), screen.AsksForAttention(window));
            Assert.Equal(OtherDesktop, screen.ShownDesktop);
        }

        screen.ShowDesktop(0);
        // Showing the first desktop again is not relied on to give the window the focus, which is
        // what ends the request.
        screen.Focus();
        Assert.True(SpinWait.SpinUntil(() => screen.AsksForAttention(window) == (false, false), Patience),
            "The window still asks for attention with the focus.");
    }

    /// <summary>
    /// The English sentences exist twice, as constants and in the table, so a change to one must be
    /// made in the other.
    /// </summary>
    [Theory]
    [InlineData(SecondCopy.AlreadyRunningKey, SecondCopy.AlreadyRunningInEnglish)]
    [InlineData(SecondCopy.BroughtForwardKey, SecondCopy.BroughtForwardInEnglish)]
    public void Without_its_texts_the_game_says_what_the_english_table_says(string key, string inEnglish) =>
        Assert.Equal(Shipped("en", key), inEnglish);

    [Fact]
    public void A_call_left_by_a_second_copy_that_was_killed_while_it_waited_brings_no_window_forward_at_the_next_start()
    {
        using var folder = new TemporaryFolder();
        string call = folder[RaiseRequest.FileName];
        // An empty file is the whole call: its presence counts, not its content.
        File.WriteAllBytes(call, []);

        using (DesktopServices services = DesktopServices.Start(folder.Path)!)
        {
            // The old call is both refused and deleted, so it cannot be answered later either.
            Assert.False(services.RaiseRequest.Answer(), "The window came forward for a call made before this copy started.");
            Assert.False(File.Exists(call));

            // A second copy started now is still answered.
            Thread.Sleep(RaiseRequest.LookInterval);
            // The pause above lets a full LookInterval pass after the first Answer before the
            // second is asked for.
            File.WriteAllBytes(call, []);
            Assert.True(services.RaiseRequest.Answer());
        }
    }

    /// <summary>The settings of a player who chose a language, on a system that speaks English.</summary>
    private static void StoreLanguage(string dataFolder, string language)
    {
        // The store is written with the build's own password and salt, as the game must be able to
        // read it.
        BuildSettings build = BuildSettings.Load();
        var store = new PreferenceStore(
            new DiskFileStore(dataFolder), SaveManager.FileName, build.StorePassword, build.StoreSalt, new MemoryLog());
        store.SetInt(SaveManager.settingsKey, 1);
        store.SetString(SaveManager.localizationKey, language);
        // A failed save shows up here and not later as a sentence in the wrong language.
        Assert.True(store.Save());
    }

    /// <summary>
    /// Reads the expected sentence from the shipped table of one language, independently of the
    /// running program.
    /// </summary>
    private static string Shipped(string language, string key)
    {
        var strings = new StringTable(new MemoryLog());
        strings.Initialize(GameApplication.StringTableName, ContentFolder.Shipped, "strings", [language]);
        return strings[key];
    }
}
