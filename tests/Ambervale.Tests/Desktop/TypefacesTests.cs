/*
 * Splits every shipped text at its line breaks and requires the typefaces to cover each piece.
 */
using System.Text.Json;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Desktop;

public class TypefacesTests
{
    [Fact]
    public void Every_text_of_every_language_can_be_drawn()
    {
        string[] texts =
        [
            .. Directory.GetDirectories(Path.Combine(AppContext.BaseDirectory, "content", "strings"))
                .SelectMany(Directory.GetFiles)
                .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!.Values)
                .SelectMany(text => text.Split('\n')),
        ];

        Assert.NotEmpty(texts);
        Assert.DoesNotContain(texts, text => !HeadlessHost.Typefaces.Covers(text));
        // A character outside the typefaces shows that Covers can refuse, so the check above means
        // something.
        Assert.False(HeadlessHost.Typefaces.Covers("水"));
    }
}
