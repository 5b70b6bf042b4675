namespace Mirelo.Game.Tests;

public sealed class LanguageTests
{
    [Fact]
    public void Every_label_of_every_scene_is_in_every_language()
    {
        using var host = new GameHost().ReachHome();
        var languages = Languages.Files.Select(Language.Parse).ToList();
        var inScenes = host.Options.BuildOrder.SelectMany(scene => scene.Build()).OfType<SceneObject>()
            .SelectMany(root => root.FindAllInChildren<LocalizedText>(includeInactive: true))
            .Select(label => label.code == "" ? label.Owner.Get<IText>().Text : label.code);

        // The English file also holds the labels of templates and those that code asks for.
        var keys = inScenes.Union(languages[0].textKeyValueList.Select(text => text.key)).ToList();

        Assert.Equal(Enumerable.Range(0, LocalizationManager.LanguageCount), languages.Select(language => language.languageID));
        Assert.All(languages, language =>
            Assert.Empty(keys.Except(language.textKeyValueList.Where(text => text.value != "").Select(text => text.key))));
    }
}
