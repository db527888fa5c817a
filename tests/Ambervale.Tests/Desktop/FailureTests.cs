/*
 * Starts the real program under conditions it cannot run in and checks how it ends. Each start
 * goes through RealProgram with chosen environment variables, and AssertEndsSaying then checks the
 * closing words and the exit code.
 */
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Outside;

namespace Ambervale.Tests.Desktop;

/// <summary>What the real program says when it cannot run.</summary>
public class FailureTests
{
    /// <summary>
    /// SDL's offscreen driver needs no display, so a start with it gets past that check and reaches
    /// the failure under test.
    /// </summary>
    private static readonly (string, string) Offscreen = ("SDL_VIDEO_DRIVER", "offscreen");

    [LinuxFact]
    public void A_machine_without_a_display_or_without_OpenGL_gets_one_sentence()
    {
        using var program = new RealProgram();
        program.Start();
        AssertEndsSaying("no display", program);

        // Mesa is told to report OpenGL 3.0, below the 3.3 that the complaint must name.
        program.Start(Offscreen, ("MESA_GL_VERSION_OVERRIDE", "3.0"));
        AssertEndsSaying("OpenGL 3.3", program);
    }

    [LinuxFact]
    public void A_damaged_installation_gets_one_sentence_and_the_trace_goes_to_the_log()
    {
        // The files beside the program, without its folders of fonts and content.
        using var copy = new TemporaryFolder();
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, copy[Path.GetFileName(file)]);
        using var program = new RealProgram { Folder = copy.Path };
        program.Start(Offscreen);
        AssertEndsSaying(Path.Combine(program.DataFolder, "logs"), program);
        Assert.Contains("   at Ambervale.", program.Log);

        // A lone brace is broken JSON, so this start must fail on the settings file and name it.
        File.WriteAllText(copy["build-settings.json"], "{");
        program.Start(Offscreen);
        AssertEndsSaying("build-settings.json", program);
    }

    private static void AssertEndsSaying(string words, RealProgram program)
    {
        (int code, string complaint) = program.WaitForExit();

        // A graphics driver may have had its own say before.
        Assert.Contains(words, complaint.Split('\n')[^1]);
        // .NET begins each stack trace line this way, so the player must see no trace.
        Assert.DoesNotContain("   at ", complaint);
        Assert.NotEqual(0, code);
    }
}
