namespace Mirelo.Game;

public sealed partial class CardController
{
    const int FrameSlot = 3;
    const int LevelsPerBlock = 6;

    /// <summary>The model that is shown; the simple-background styles swap it.</summary>
    public SceneObject card = null!;

    public MeshRenderer cardSkinnedMesh = null!;

    /// <summary>The card's material set as last put on: its renderer's own copies.</summary>
    public Material?[] cardMaterials = [];
    public Animator cardAnimator = null!;
    public CardModelChanger _cardModelChanger = null!;

    /// <summary>The colour tier: 0 none, 1 Silver, 2 Gold, 3 Diamond.</summary>
    public int cardColor;

    public List<Texture> cardColorBackgrounds = [];
    public Func<float, float> cardColorChangeEase = Ease.Out;
    public float cardColorChangeDuration = 2;
    public List<SceneObject> colorUpgradingParticles = [];
    public List<Color> colorUpgradingParticlesColors = [];

    Tween? _cardColorChangingTween;

    /// <summary>Takes a colour gate's tier, or else goes back to the tier saved for the current level.</summary>
    public void CardColorChanging(int colorCode, bool isColorGate)
    {
        if (!isColorGate)
        {
            var saved = Record.cardColor[cardLevel];
            cardColor = Game.keep_card_color ? Math.Max(cardColor, saved) : saved;
            RefreshCardMaterials();
            return;
        }

        Flip();
        cardColor = colorCode;
        RefreshCardMaterials();
        if (Game.color_whole_card_when_transforming)
            TintWholeCard(CardsManager.instance.wholeCardColors[cardColor - 1]);
        Burst(colorUpgradingParticles, colorUpgradingParticlesColors[cardColor - 1]);
    }

    void MoveMaterialsForSpecialRarityForCardModelsV3IfNeedIt() => _cardModelChanger.MoveMaterialsToBanner();

    /// <summary>Dresses the model for its level and tier, in private copies that can be dissolved and made to shimmer.</summary>
    public void RefreshCardMaterials()
    {
        // A skin can be put on before the first card has been dealt.
        if (cardData is null)
            return;

        _cardColorChangingTween?.Kill();
        cardSkinnedMesh.Materials = Level.levelMaterials;
        if (cardColor > 0 && Game.colored_card_frame_when_transforming)
            cardSkinnedMesh.Materials[FrameSlot] = ColorTier.Frame(Level, cardLevel % LevelsPerBlock, cardColor);
        if (Game.card_background_simple)
            MoveMaterialsForSpecialRarityForCardModelsV3IfNeedIt();

        // After the moves, which would otherwise drop it and leave another layer to be tinted.
        if (Game.color_whole_card_when_transforming)
        {
            cardSkinnedMesh.Materials = [.. cardSkinnedMesh.Materials, CardsManager.instance.wholeCardColorMaterial];
            Veil.Color = Color.Clear;
        }

        var materials = cardMaterials = cardSkinnedMesh.OwnMaterials();
        ShowTier(materials[1]);
        if (!Game.card_background_simple)
            ShowTier(materials[2]);
    }

    Material Veil => cardSkinnedMesh.OwnMaterial(cardSkinnedMesh.Materials.Length - 1);

    void ShowTier(Material? layer) => ColorTier.Paint(layer, cardColor, cardColorBackgrounds);

    void TintWholeCard(Color tint) =>
        _cardColorChangingTween = Veil.TweenColor(tint, cardColorChangeDuration).Eased(cardColorChangeEase);

    void ChangeCardModelIfNeeded()
    {
        if (!Game.card_background_simple)
            return;

        _cardModelChanger.ChangeModel(Level.rarity, Game.card_background_simple_variant);
        if (card == _cardModelChanger.CurrentModel)
            return;
        UseModel(_cardModelChanger.CurrentModel);
        levelBoard.SetParent(card, keepWorldPose: false);
    }

    void UseModel(SceneObject model)
    {
        card = model;
        cardSkinnedMesh = model.Get<QCardModel>().skinnedMeshRenderer;
        cardAnimator = model.Get<Animator>();
    }
}
