/*
 * Checks the shipped modifier data against the ModifierType enum: that the entries are complete,
 * that their icons can be painted and their texts resolved, and that the right pairs exclude each
 * other. Both tests start from the enum's values, so a new modifier is covered as soon as it is
 * declared.
 */
using Ambervale.Engine.Hosting;
using Ambervale.Engine.Localization;
using Ambervale.Engine.Ui;
using Ambervale.Game.Board;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Board;

public sealed class ModifiersDatabaseTests
{
    private readonly ModifiersDatabase database = new(ContentFolder.Shipped);

    [Fact]
    public void Every_modifier_has_one_entry_an_icon_of_its_own_and_its_texts()
    {
        // Comparing whole sequences also fixes the order: the entries have to follow the enum's
        // values, with none missing or repeated.
        Assert.Equal(Enum.GetValues<ModifierType>(), database.Modifiers.Select(modifier => modifier.type));

        Glyph[] icons =
        [
            database.NormalModeIcon, database.ExpertModeIcon, database.ChallengeModeIcon,
            .. database.Modifiers.Select(modifier => modifier.Icon),
        ];
        Assert.Distinct(icons);

        // Painting an icon of an unknown name throws.
        using var game = new TestGame();
        game.Stage.Ui.Add(new Row { Children = { icons.Select(icon => new Icon(icon, 64, Color.Black)) } });
        game.Step();
        game.Render();

        Phrase[] texts = [.. database.Modifiers.SelectMany(modifier => new[] { modifier.Title, modifier.Description })];
        Assert.All(texts, text => Assert.DoesNotContain(text.Key!, text.ToString()));
    }

    [Fact]
    public void Opposites_exclude_each_other_and_nothing_else()
    {
        foreach (ModifierType type in Enum.GetValues<ModifierType>())
        {
            string name = type.ToString();
            // The opposite is found by name. A name with neither Double nor Half comes back
            // unchanged, which below means that nothing is excluded. For the others, Parse throws
            // if the enum lacks the counterpart.
            string opposite = type switch
            {
                ModifierType.MysteryBox => nameof(ModifierType.SingleChoice),
                ModifierType.SingleChoice => nameof(ModifierType.MysteryBox),
                _ => name.Contains("Double") ? name.Replace("Double", "Half") : name.Replace("Half", "Double"),
            };
            Assert.Equal(opposite == name ? [] : [Enum.Parse<ModifierType>(opposite)], database.ExcludedBy(type));
        }
    }
}
