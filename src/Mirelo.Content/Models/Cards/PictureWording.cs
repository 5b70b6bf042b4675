namespace Mirelo.Content;

/// <summary>
/// Card faces and posters have names painted in, and a picture is filmed only once. So when the language changes, they are
/// all made anew, and the catalogue and the house ads are given the new ones; screens built later find them by themselves.
/// </summary>
sealed class PictureWording : Component
{
    // The pictures outlive a launch, and so does the language that they were made in.
    static int madeIn;

    protected override void OnFrame()
    {
        var language = LocalizationManager.ShownLanguage;
        if (language == madeIn)
            return;

        madeIn = language;
        var successors = CardPortrait.Retake().Concat(Posters.Retake()).ToDictionary();
        if (CardsManager.Exists)
            CardCatalogue.Repoint(CardsManager.instance, successors);
        HouseAds.Register();
    }
}
