/*
 * Compares the texts the game can show with the keys of the language files. The first test gathers
 * labels from the scenes and from the templates that Templates finds by reflection, and demands a
 * filled entry in every language. The second takes the names, rarities and group titles of the
 * cards and asks only the English file, which must be the first in Languages.Files. Through the
 * first test's use of the English keys, the other languages must then hold those words too.
 */
using System.Reflection;

namespace Mirelo.Game.Tests;

public sealed class LanguageTests
{
    [Fact]
    public void Every_label_of_every_scene_is_in_every_language()
    {
        using var host = new GameHost().ReachHome();
        var languages = Languages.Files.Select(Language.Parse).ToList();
        // Hidden panels are searched as well, since their labels show later. A label without a
        // code uses its own text as the key.
        var inScenes = host.Options.BuildOrder.SelectMany(scene => scene.Build()).OfType<SceneObject>()
            .Concat(Templates().Select(template => template.Build()))
            .SelectMany(root => root.FindAllInChildren<LocalizedText>(includeInactive: true))
            .Select(label => label.code == "" ? label.Owner.Get<IText>().Text : label.code);

        // The English file also holds the labels that code asks for.
        var keys = inScenes.Union(languages[0].textKeyValueList.Select(text => text.key)).ToList();

        // The position of a file must equal its language id, counted from 0 without gaps.
        Assert.Equal(Enumerable.Range(0, LocalizationManager.LanguageCount), languages.Select(language => language.languageID));
        // An entry with an empty value counts as missing.
        Assert.All(languages, language =>
            Assert.Empty(keys.Except(language.textKeyValueList.Where(text => text.value != "").Select(text => text.key))));
    }

    [Fact]
    public void Every_name_and_title_that_a_card_or_poster_shows_is_in_the_English_file()
    {
        var catalogue = CardCatalogue.Manager();
        // Replacement cards are not in the groups' lists, so they are added here to have their
        // names checked too.
        var cards = catalogue.CardsDataList.SelectMany(group => group.cardsData)
            .Concat(catalogue.noPokemonReplacement.Select(pair => pair.replacement));
        var words = cards.SelectMany(card => card.cardLevelData).SelectMany(level => new[] { level.characterName, level.rarity })
            .Concat(catalogue.CardsDataList.Select(group => group.name));
        var english = Language.Parse(Languages.Files.First()).textKeyValueList.Select(text => text.key);

        Assert.Empty(words.Distinct().Except(english));
    }

    /// <summary>
    /// Finds templates in the static fields of the content assembly, single or in a sequence, so a
    /// new one is covered without being listed. Types with open type parameters are skipped because
    /// reflection cannot read their static fields.
    /// </summary>
    static IEnumerable<Template> Templates() =>
        from type in typeof(MireloContent).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where member.FieldType == typeof(Template) || member.FieldType.IsAssignableTo(typeof(IEnumerable<Template>))
        let value = member.GetValue(null)
        from template in value as IEnumerable<Template> ?? [(Template)value!]
        select template;
}
